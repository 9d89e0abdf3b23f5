namespace SixStreets.Game.Events;

/// <summary>The switch of the button that calls the bear.</summary>
public sealed class BearButtonController(Button bearButton) : Singleton<BearButtonController>
{
    public void SetBearButtonOn(bool flag) => bearButton.Interactable = flag;
}
