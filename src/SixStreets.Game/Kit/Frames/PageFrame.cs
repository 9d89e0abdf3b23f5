namespace SixStreets.Game.Kit;

/// <summary>A page that covers the screen: a header, and a <see cref="Body"/> that fills the rest.</summary>
public class PageFrame : Backdrop
{
    readonly Box bodySlot;

    /// <param name="bottom">Room left free at the bottom, for the tab bar.</param>
    public PageFrame(string name, string title = "", float bottom = 0) : base(Theme.Well)
    {
        (Name, Stretch, TakesTaps) = (name, Axes.Both, true);
        Header = new PageHeader(title);
        bodySlot = new Box(new(Theme.Gap, Theme.Gap, Theme.Gap, bottom)).Growing();
        Add(new Column { Header, bodySlot }.Stretched());
    }

    public PageHeader Header { get; }

    public Label Title => Header.Title;

    public KitButton CloseButton => Header.CloseButton;

    /// <summary>Usually a column of a tab strip and a growing list.</summary>
    public Node? Body
    {
        get;
        set
        {
            field?.SetParent(null);
            field = value;
            value?.Stretched().SetParent(bodySlot);
        }
    }
}

/// <summary>The teal band at the top of a page, with its title, its close button and a row for counters.</summary>
public sealed class PageHeader : Column
{
    public PageHeader(string title = "")
    {
        Title = new Label(TextStyles.PageTitle, title).Stretched(new Insets(140, 8, 140, 0));
        CloseButton = Buttons.Close().Anchored(Anchors.Right, -Theme.Margin, -2);
        this.With(
            new Backdrop(Tone.Header.Face).Covering(),
            new Node { Title, CloseButton }.Sized(height: 136),
            Counters,
            new Backdrop(Theme.Ink).Sized(height: 5));
    }

    public Label Title { get; }

    public KitButton CloseButton { get; }

    /// <summary>Hidden until <see cref="AddCounter"/> is called.</summary>
    public Row Counters { get; } = new Row(14, new Insets(22, 0, Theme.Margin, 22)).Hidden();

    public Counter AddCounter(ResourceCode code)
    {
        var counter = new Counter(code).Growing();
        Counters.Add(counter);
        Counters.Active = true;
        return counter;
    }
}
