namespace SixStreets.Game.Kit;

/// <summary>A dialog's layout: a panel that fits its <see cref="Body"/>, a title ribbon and a close button.</summary>
public class DialogFrame : OverlayFrame
{
    const float TopWithRibbon = 96, TopWithClose = 72;

    /// <param name="title">A term; empty if the controller sets the title, and null for no ribbon at all.</param>
    public DialogFrame(string name, string? title = "", bool closable = true, float width = Theme.DialogWidth) : base(name)
    {
        Ribbon = new Ribbon(title ?? "", widest: width - 220) { Active = title != null }.Named("Title").OnCorner(Anchors.Top, 6);
        CloseButton = Buttons.Close().OnCorner(Anchors.TopRight, 24);
        CloseButton.Active = closable;
        Panel = new Panel().Sized(width);
        Panel.Padding = Panel.Padding with { Top = title != null ? TopWithRibbon : closable ? TopWithClose : Panel.Padding.Top };
        Content.With(Panel, Ribbon, CloseButton);
    }

    public Panel Panel { get; }

    public Ribbon Ribbon { get; }

    public Label Title => Ribbon.Label;

    /// <summary>Inactive in a dialog that is not closable.</summary>
    public KitButton CloseButton { get; }

    /// <summary>Usually a column. It is as wide as the panel allows: 860 by default.</summary>
    public Node? Body
    {
        get;
        set
        {
            field?.SetParent(null);
            field = value;
            value?.SetParent(Panel);
        }
    }
}
