namespace SixStreets.Game.UI;

/// <summary>The switch of a setting. It takes no tap while its knob is still sliding.</summary>
public sealed class ToggleController : ClickingButton
{
    const double SwitchSeconds = 0.25;

    readonly Switch look = new() { TapsPassThrough = true };
    readonly Action<bool> apply;
    Routine? switching;

    public ToggleController(string name, Action<bool> apply) : base(name)
    {
        this.apply = apply;
        Add(look);
        Clicked += Switching;
    }

    public bool isOn => look.IsOn;

    /// <summary>Shows the stored state, without applying it.</summary>
    public void Init(bool on) => look.IsOn = on;

    void Switching()
    {
        if (switching is { IsRunning: true })
            return;
        switching = this.CallLater(SwitchSeconds, () => { });
        look.IsOn = !isOn;
        apply(isOn);
    }
}
