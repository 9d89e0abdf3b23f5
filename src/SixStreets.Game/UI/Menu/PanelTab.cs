namespace SixStreets.Game.UI;

/// <summary>A page's tab. A tap only asks to be selected, for the tab may be locked.</summary>
public sealed class PanelTab(string name, string term) : TabButton(name, term)
{
    const float SelectedOutline = 3;

    public event Action<string>? Clicked;

    public override void Invoke() => ClickSound.After(() => Clicked?.Invoke(Name));

    protected override void OnSwitched(bool on) =>
        Label.Style = Label.Style with { Outline = on ? SelectedOutline : 0, OutlineColor = Color.White };
}
