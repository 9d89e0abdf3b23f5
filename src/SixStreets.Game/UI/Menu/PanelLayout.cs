namespace SixStreets.Game.UI;

/// <summary>A page of the menu: a strip of tabs over a content of the same name for each. The first is the default.</summary>
public sealed class PanelLayout : Column
{
    public readonly Row tabStrip;

    public PanelLayout(string name, string titleTerm, params (string Name, string Term)[] tabs)
        : base(gap: 16, padding: new(Theme.Margin, 20, Theme.Margin, 0))
    {
        TitleTerm = titleTerm;
        Tabs = [.. tabs.Select(tab => new PanelTab(tab.Name, tab.Term).Growing())];
        Contents = [.. tabs.Select(tab => new Layer(tab.Name).Hidden())];
        this.Named(name).Stretched().Hidden().With(
            tabStrip = new Row(8) { Tabs }.Named("Tabs"),
            new Node("Content") { Contents }.Growing());
    }

    public string TitleTerm { get; }

    public IReadOnlyList<PanelTab> Tabs { get; }

    public IReadOnlyList<Layer> Contents { get; }

    public PanelTab Tab(string name) => Tabs.Single(tab => tab.Name == name);

    public void AddUnderTabs(Node node)
    {
        Add(node);
        node.SiblingIndex = tabStrip.SiblingIndex + 1;
    }
}
