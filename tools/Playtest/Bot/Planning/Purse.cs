namespace SixStreets.Playtest.Bot;

/// <summary>
/// The wallet on paper, for weighing purchases. A price is an effort, in seconds of income; a gain is a share of the income;
/// so effort over gain is the time that a purchase takes to pay for itself.
/// </summary>
public sealed class Purse
{
    const double ShortestHorizon = 600, LongestHorizon = 2 * 86400;

    readonly Diary diary;
    readonly Dictionary<ResourceCode, double> balance, income;

    public Purse(Diary diary)
    {
        this.diary = diary;
        Horizon = Math.Clamp(diary.Now.TotalSeconds, ShortestHorizon, LongestHorizon);
        var earned = Survey.Income;
        balance = ResourceCodes.Balances.ToDictionary(code => code, code => GameManager.Instance.Balance(code).ToDouble());
        income = ResourceCodes.Balances.ToDictionary(code => code, code => earned[code].ToDouble());
    }

    /// <summary>In seconds: what pays for itself within this time is worth buying. It grows with the time played.</summary>
    public double Horizon { get; }

    /// <summary>What the bot was short of when it last left.</summary>
    public IReadOnlySet<ResourceCode> Scarce => diary.Visits[Math.Max(diary.Visits.Count - 2, 0)].Shortages;

    public double IncomeOf(ResourceCode code) => income[code];

    /// <summary>The effort of the hardest part of a price. Savings count as income, spread over the horizon.</summary>
    public double Effort(IReadOnlyList<Reward> price) =>
        price.Max(item => item.Amount.ToDouble() / (IncomeOf(item.Code) + (balance[item.Code] + 1) / Horizon));

    public bool Covers(params IReadOnlyList<Reward> price) => price.All(item => Lack(item) <= 0);

    /// <summary>Whether something wanted can be paid. If not, the diary hears which resource is furthest off.</summary>
    public bool Allows(params IReadOnlyList<Reward> price)
    {
        if (Covers(price))
            return true;
        diary.NoteShortage(price.MaxBy(item => Lack(item) / (IncomeOf(item.Code) + double.Epsilon)).Code);
        return false;
    }

    public bool TrySetAside(IReadOnlyList<Reward> price)
    {
        if (!Allows(price))
            return false;
        foreach (var item in price)
            balance[item.Code] -= item.Amount.ToDouble();
        return true;
    }

    double Lack(Reward item) => item.Amount.ToDouble() - balance[item.Code];
}
