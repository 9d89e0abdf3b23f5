namespace SixStreets.Game.Kit;

/// <summary>A button that is heard, and has no look of its own.</summary>
public class ClickingButton(string name = "") : Button(name)
{
    /// <summary>False for a button whose action clicks for itself, and stays silent when it refuses.</summary>
    public bool Heard { get; set; } = true;

    public override void Invoke()
    {
        if (Heard)
            ClickSound.After(base.Invoke);
        else
            base.Invoke();
    }
}
