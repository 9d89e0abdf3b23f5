namespace SixStreets.Game.UI;

/// <summary>Makes its button lock the village bar for a moment.</summary>
public sealed class CoolDownButton : Behaviour
{
    protected override void OnCreated() => Node.Get<Button>()?.Clicked += OnClickCoolDownButton;

    static void OnClickCoolDownButton() => LowerMenuController.Instance.TriggerCoolDownTimer(true);
}
