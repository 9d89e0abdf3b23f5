namespace SixStreets.Engine.Widgets;

/// <summary>A click runs the fixed bindings and then the replaceable one. It may be rebound during its own click.</summary>
public class Button(string name = "") : Pressable(name)
{
    Action? bound;

    /// <summary>The fixed bindings, which <see cref="Bind"/> leaves alone.</summary>
    public event Action? Clicked;

    /// <summary>Makes this the one replaceable action; null leaves none.</summary>
    public void Bind(Action? action) => bound = action;

    public override void Invoke() => (Clicked + bound)?.Invoke();
}
