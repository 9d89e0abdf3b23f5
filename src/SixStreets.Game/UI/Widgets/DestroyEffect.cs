namespace SixStreets.Game.UI;

/// <summary>Gives its node one second to live.</summary>
public sealed class DestroyEffect : Behaviour
{
    protected override void OnFirstFrame() => CallLater(1, Node.Destroy);
}
