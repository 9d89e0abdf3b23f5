namespace SixStreets.Game.Houses;

/// <summary>What a house yields each second, in a bubble over its door.</summary>
public sealed class EarnBubble : SpeechBubble
{
    /// <summary>The coins of the house's level, before staff and combos.</summary>
    public readonly Label textEarn = new(TextStyles.Fine);

    readonly Label houseEarnDialogTitle = new(TextStyles.Caption, "HOUSE_EARNS_PER_SECOND");
    readonly Column items = new() { Name = "Yields" };

    public EarnBubble() : base(gap: 0)
    {
        (Name, Padding) = ("Earn Bubble", new(24, 14));
        Add([houseEarnDialogTitle, items, new Row(8) { new Label(TextStyles.Fine, "HOUSE_BASE_COINS"), textEarn }]);
    }

    public void Open(IEnumerable<Reward> yields)
    {
        items.ReplaceChildren(yields.Select(yield => new AmountView(justify: Align.Centre).Show(yield)));
        Active = true;
        this.Scaled(0.5f).ScaleTo(1, 0.2, Ease.OutBack);
    }
}
