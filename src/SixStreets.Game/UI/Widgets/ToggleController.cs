namespace SixStreets.Game.UI;

/// <summary>The switch of a setting. It takes no tap while its knob is still sliding.</summary>
public sealed class ToggleController : ClickingButton
{
    const double SwitchSeconds = 0.25;

    readonly Switch look = new() { TapsPassThrough = true };
    double readyAt;

    public ToggleController(string name) : base(name)
    {
        Add(look);
        Clicked += Switching;
    }

    /// <summary>The player has set it to this.</summary>
    public event Action<bool>? Switched;

    public bool isOn => look.IsOn;

    /// <summary>Shows the stored state, without raising <see cref="Switched"/>.</summary>
    public void Init(bool on) => look.IsOn = on;

    void Switching()
    {
        if (Clock.Elapsed < readyAt)
            return;
        readyAt = Clock.Elapsed + SwitchSeconds;
        look.IsOn = !isOn;
        Switched?.Invoke(isOn);
    }
}
