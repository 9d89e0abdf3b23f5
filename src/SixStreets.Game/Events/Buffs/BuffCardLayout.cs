/*
 * Builds the card of a buff in two forms: a full one with a title, and a compact one of fixed size
 * without it. The time pill and both buttons start hidden; ShowState brings out the pill, while
 * the buttons are public for the card's user to show.
 */
namespace SixStreets.Game.Events;

public sealed class BuffCardLayout : Card
{
    /// <summary>
    /// BuffPageLayout gives its row of buffs this same height, so card and row change together.
    /// </summary>
    public const float CompactHeight = 290;

    public readonly Image upperPartImage = new();
    public readonly Label title = new Label(TextStyles.Small).Named("Name");
    public readonly KitButton watchButton = Buttons.WatchAd("BUFF_MSG_ADS_BTN").Compact(264).Named("Watch").Hidden();
    public readonly KitButton shopButton = Buttons.Confirm("BUFF_MSG_STORE_BTN", "store").Compact(264).Named("To Shop").Hidden();

    readonly Pill lowerPartUsing = new Pill("", Tone.Reward, height: 52).Named("Time Left").Sized(264).Hidden();

    /// <param name="compact">For the row of buffs in use, where the picture must tell the name.</param>
    public BuffCardLayout(string name, bool compact) : base(gap: compact ? Theme.SmallGap : 6)
    {
        (Name, Across, title.Active) = (name, Align.Centre, !compact);
        if (compact)
            Size = new(304, CompactHeight);
        this.With(upperPartImage.Sized(172, 172), title, lowerPartUsing, watchButton, shopButton);
    }

    /// <summary>The free place that closes the row of buffs in use.</summary>
    public static BuffCardLayout Empty() => new BuffCardLayout("Empty Buff Card", compact: true) { Tone = Tone.Plain }
        .Set(card => card.upperPartImage.Sprite = Sprites.Load("Textures/New UI 2.0/Booster Panel/speedup_empty"));

    /// <summary>
    /// Shows the pill whatever the text, even an empty one.
    /// </summary>
    public void ShowState(string text) => (lowerPartUsing.Active, lowerPartUsing.Text) = (true, text);
}
