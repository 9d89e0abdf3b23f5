namespace SixStreets.Game.Houses;

/// <summary>What a house earns each second, on cards and rows. Of more than two yields, only the first shows.</summary>
public sealed class YieldBadges : Row
{
    readonly AmountView a = new AmountView().Named("Resource A"), b = new AmountView().Named("Resource B");

    public YieldBadges(Align justify = Align.Start) : base(Theme.LargeGap, justify: justify) => this.With(a, b);

    public void Show(IReadOnlyList<Reward> yields)
    {
        (a.Active, b.Active) = (yields.Count > 0, yields.Count == 2);
        foreach (var (badge, (code, amount)) in new[] { a, b }.Zip(yields))
            badge.ShowRate(code, amount).Icon.Sprite = IconController.Instance.resourceIconsWithBg[(int)code - 1];
    }
}
