namespace SixStreets.Game.Kit;

/// <summary>The game's buttons, by what they mean. Captions are terms; icons are names under assets/art/Icons.</summary>
public static class Buttons
{
    const float LoneWidth = 420;

    /// <summary>Green: yes, buy, build.</summary>
    public static KitButton Confirm(string term = "COMMON_OK", string? icon = null) => Make(Tone.Confirm, term, icon);

    /// <summary>Cream: the way out beside a confirming button.</summary>
    public static KitButton Cancel(string term = "COMMON_CANCEL") => Make(Tone.Plain, term, null);

    /// <summary>Blue: any other action.</summary>
    public static KitButton Action(string term, string? icon = null) => Make(Tone.Action, term, icon);

    /// <summary>Red: destroys something.</summary>
    public static KitButton Danger(string term, string? icon = null) => Make(Tone.Danger, term, icon);

    /// <summary>Yellow: takes a reward.</summary>
    public static KitButton Reward(string term = "COMMON_CLAIM", string? icon = null) => Make(Tone.Reward, term, icon);

    public static KitButton WatchAd(string term = "COMMON_WATCH_AD") => Make(Tone.Action, term, "ad");

    public static PriceButton Price(string term = "", Tone? tone = null) => new(tone ?? Tone.Confirm, term);

    public static KitButton Close() => Bare(Tone.Danger, Sprites.Load("Kit/cross"), "button_round", 96, 0.48f).Named("Close");

    /// <summary>A round button with only an icon.</summary>
    public static KitButton Icon(string icon, Tone? tone = null, float size = 104) =>
        Bare(tone ?? Tone.Paper, Icons.Load(icon), "button_round", size, 0.64f).Named(icon);

    /// <summary>A square button with only an icon, such as "arrow_left" or "plus".</summary>
    public static KitButton Square(string icon, Tone? tone = null, float size = Theme.Target) =>
        Bare(tone ?? Tone.Action, Icons.Load(icon), "button", size, 0.58f).Named(icon);

    /// <summary>A large icon over a small caption, for menus of shortcuts.</summary>
    public static KitButton Tile(string term, string icon, Tone? tone = null)
    {
        var button = Make(tone ?? Tone.Plain, term, icon).Sized(200, 176);
        button.Icon.Sized(Icons.Large, Icons.Large).SetParent(button.Face);
        button.Icon.SendToBack();
        button.Padding = button.Padding with { Left = 12, Right = 12 };
        button.SizeCaptionAs(TextStyles.Small);
        return button;
    }

    /// <summary>Makes anything, a card or a picture, pressable.</summary>
    public static Button Around(Node content, string name = "") => new ClickingButton(name) { content.Stretched() };

    /// <summary>The buttons at the foot of a dialog: they share its width equally, but one alone stays modest.</summary>
    public static Row Row(params Node[] buttons) =>
        new Row(Theme.Gap).With(buttons is [var lone] ? [lone.Sized(LoneWidth)] : buttons.Select(button => button.Growing()));

    /// <summary>
    /// Marks a button that spends coins, lollipops, materials or money: it answers only a tap that the player meant for it, as
    /// a price button does. A run of taps that began on something else, or that something else crossed, buys nothing.
    /// </summary>
    public static T Spending<T>(this T button, bool spends = true) where T : Pressable
    {
        button.Spends = spends;
        return button;
    }

    /// <summary>As tall as a price button with a caption, to stand beside one.</summary>
    public static KitButton Tall(this KitButton button) => button.Sized(height: Theme.TallButtonHeight);

    /// <summary>The smaller size, for buttons on list rows.</summary>
    public static T Compact<T>(this T button, float width = 240) where T : KitButton
    {
        button.Icon.Size = new(Icons.Small);
        button.SizeCaptionAs(TextStyles.OnColor);
        button.Padding = button.Padding with { Left = 16, Right = 16 };
        return button.Sized(width, button is PriceButton { Label.Active: true } ? Theme.ButtonHeight : 92);
    }

    static KitButton Make(Tone tone, string term, string? icon) => new(tone, term, icon == null ? null : Icons.Load(icon));

    static KitButton Bare(Tone tone, Sprite? icon, string shape, float size, float iconShare)
    {
        var button = new KitButton(tone, "", icon, shape) { Padding = new(0, 0, 0, shape == "button" ? 8 : 4) }.Sized(size, size);
        button.Label.Active = false;
        button.Icon.Size = new(size * iconShare);
        return button;
    }
}
