namespace SixStreets.Game.UI;

/// <summary>A tab of the lower bar. While it is on it is yellow and its icon glows.</summary>
public sealed class ToggleTab : TabButton
{
    readonly Image selectedImage =
        new Image("Effects/glow").Named("Selected Image").Floating().Sized(170, 140).At(0, 18).Hidden();

    public ToggleTab(string name, string term, string icon, ToggleGroup group) : base(name, term, group, Icons.Load(icon))
    {
        Add(selectedImage);
        selectedImage.SendToBack();
    }

    /// <summary>Silent: the lower bar clicks for a tab that it accepts.</summary>
    public override void Invoke() => IsOn = true;

    protected override void OnSwitched(bool on) => selectedImage.Active = on;
}
