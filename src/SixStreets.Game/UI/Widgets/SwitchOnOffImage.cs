namespace SixStreets.Game.UI;

/// <summary>Two looks, of which one shows.</summary>
public sealed class SwitchOnOffImage(Node on, Node off) : Behaviour
{
    public void On() => (on.Active, off.Active) = (true, false);

    public void Off() => (on.Active, off.Active) = (false, true);
}
