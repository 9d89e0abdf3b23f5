namespace SixStreets.Engine.Widgets;

/// <summary>Toggles of which at most one is on. The one that goes off is reported before the one that comes on.</summary>
/// <param name="allowsSwitchOff">Whether a click on the one that is on switches it off. Code always may.</param>
public sealed class ToggleGroup(bool allowsSwitchOff = false)
{
    public bool AllowsSwitchOff => allowsSwitchOff;

    public Toggle? Current { get; internal set; }

    public void SetAllOff() => Current?.IsOn = false;
}

public class Toggle(string name = "", ToggleGroup? group = null) : Pressable(name)
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>Changes the look without raising <see cref="Changed"/> on any toggle of the group.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    public override void Invoke()
    {
        if (!IsOn || group is not { AllowsSwitchOff: false })
            IsOn = !IsOn;
    }

    /// <summary>Where a subclass changes its look.</summary>
    protected virtual void OnSwitched(bool on) { }

    void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        if (on)
            group?.Current?.Set(false, notify);
        isOn = on;
        group?.Current = on ? this : null;
        OnSwitched(on);
        if (notify)
            Changed?.Invoke(on);
    }
}
