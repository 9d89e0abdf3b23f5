namespace SixStreets.Game.Kit;

/// <summary>
/// Every kind of text in the game. All are centred and on one line unless they say otherwise; vary them with
/// <c>.Left()</c>, <c>.Right()</c> and <c>.Wrapped()</c>.
/// </summary>
public static class TextStyles
{
    // Brown, for panels, wells and cards.
    public static readonly TextStyle Headline = new(60, Theme.Ink);
    public static readonly TextStyle Name = new(48, Theme.Ink);
    public static readonly TextStyle Heading = new(40, Theme.Ink);
    public static readonly TextStyle Body = new(36, Theme.Ink);
    public static readonly TextStyle Small = new(30, Theme.Ink);
    public static readonly TextStyle Caption = new(30, Theme.QuietInk);
    public static readonly TextStyle Fine = new(26, Theme.QuietInk);

    /// <summary>What a dialog has to say; wraps.</summary>
    public static readonly TextStyle Message = new TextStyle(40, Theme.Ink).Wrapped();

    /// <summary>A description; wraps, from the left.</summary>
    public static readonly TextStyle Paragraph = new TextStyle(32, Theme.Ink).Left().Wrapped();

    /// <summary>A quiet hint; wraps.</summary>
    public static readonly TextStyle Note = Caption.Wrapped();

    // White with an outline, for colour, pictures and the dim behind dialogs.
    public static readonly TextStyle Banner = Outlined(88, 9);
    public static readonly TextStyle PageTitle = Outlined(62, 7);
    public static readonly TextStyle Title = Outlined(54, 6);
    public static readonly TextStyle Button = Outlined(44, 5.5f);
    public static readonly TextStyle OnColor = Outlined(36, 4.5f);
    public static readonly TextStyle SmallOnColor = Outlined(28, 4);

    static TextStyle Outlined(float size, float outline) =>
        new(size, Color.White) { Outline = outline, OutlineColor = Theme.Ink };
}
