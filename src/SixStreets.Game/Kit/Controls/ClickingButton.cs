namespace SixStreets.Game.Kit;

/// <summary>A button that is heard, and has no look of its own.</summary>
public class ClickingButton(string name = "") : Button(name)
{
    public override void Invoke() => ClickSound.After(base.Invoke);
}
