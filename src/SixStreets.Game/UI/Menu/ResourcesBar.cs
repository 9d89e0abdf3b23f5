namespace SixStreets.Game.UI;

/// <summary>The menu's copy of the balances. Learning points and deco coins share one place.</summary>
public sealed class ResourcesBar : Column
{
    public const float BarHeight = 160;

    readonly Dictionary<ResourceCode, Counter> counters = [];

    public ResourcesBar() : base(gap: 2)
    {
        Name = "Resources Bar";
        Add(Line(ResourceCode.Coins, ResourceCode.Lollipops, ResourceCode.LearningPoints, ResourceCode.DecoCoins));
        Add(Line(ResourceCode.Wood, ResourceCode.Stone, ResourceCode.Iron, ResourceCode.Gold));
        IsUp = ShowsDecoCoins = false;
    }

    public IReadOnlyDictionary<ResourceCode, Counter> Counters => counters;

    /// <summary>Up, it stands in the title's place, and leaves room for the close button.</summary>
    public bool IsUp
    {
        get;
        set => (field, Padding) = (value, value ? new(18, 14, 140, 14) : new(22, 0, Theme.Margin, 14));
    }

    public bool ShowsDecoCoins
    {
        get => counters[ResourceCode.DecoCoins].Active;
        set => (counters[ResourceCode.DecoCoins].Active, counters[ResourceCode.LearningPoints].Active) = (value, !value);
    }

    /// <summary>Takes the close button's room too, until <see cref="IsUp"/> is next set.</summary>
    public void SpreadOut() => Padding = Padding with { Right = Theme.Margin };

    Row Line(params ResourceCode[] codes) => new(14) { codes.Select(code => counters[code] = new Counter(code).Growing()) };
}
