namespace SixStreets.Game.Kit;

/// <summary>Tabs of equal width of which one is on: at first, the first.</summary>
public sealed class TabStrip : Row
{
    public TabStrip(params (string Name, string Term)[] tabs) : base(gap: 8, new Insets(4, 0))
    {
        var group = new ToggleGroup();
        Tabs = [.. tabs.Select(tab => new TabButton(tab.Name, tab.Term, group).Growing())];
        Add(Tabs);
        Selected = 0;
        foreach (var (index, tab) in Tabs.Index())
            tab.Changed += on => Announce(index, on);
    }

    /// <summary>The player chose the tab at this index.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<TabButton> Tabs { get; }

    /// <summary>Setting it raises no <see cref="Changed"/>.</summary>
    public int Selected
    {
        get => Tabs.TakeWhile(tab => !tab.IsOn).Count();
        set => Tabs[value].SetSilently(true);
    }

    void Announce(int index, bool on)
    {
        if (on)
            Changed?.Invoke(index);
    }
}
