namespace SixStreets.Playtest.Bot;

/// <summary>
/// The wallet on paper, for weighing purchases. A price is an effort, in seconds of income; a gain is a share of the income;
/// so effort over gain is the time that a purchase takes to pay for itself.
/// </summary>
public sealed class Purse
{
    const double ShortestHorizon = 600, LongestHorizon = 2 * 86400;

    readonly Diary diary;
    readonly double[] balance = new double[(int)ResourceCode.DecoCoins + 1], income = new double[(int)ResourceCode.DecoCoins + 1];

    public Purse(Diary diary)
    {
        this.diary = diary;
        Horizon = Math.Clamp(diary.Now.TotalSeconds, ShortestHorizon, LongestHorizon);
        var earned = Survey.Income;
        foreach (var code in ResourceCodes.Balances)
            (balance[(int)code], income[(int)code]) = (GameManager.Instance.Balance(code).ToDouble(), earned[code].ToDouble());
    }

    /// <summary>In seconds: what pays for itself within this time is worth buying. It grows with the time played.</summary>
    public double Horizon { get; }

    public double IncomeOf(ResourceCode code) => income[(int)code];

    /// <summary>The effort of the hardest part of a price. Savings count as income, spread over the horizon.</summary>
    public double Effort(IReadOnlyList<Reward> price) =>
        price.Max(item => item.Amount.ToDouble() / (IncomeOf(item.Code) + (balance[(int)item.Code] + 1) / Horizon));

    public bool Covers(params IReadOnlyList<Reward> price) => price.All(item => Lack(item) <= 0);

    /// <summary>Whether something that the bot wants can be paid. If not, the diary hears which resource is furthest off.</summary>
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
            balance[(int)item.Code] -= item.Amount.ToDouble();
        return true;
    }

    double Lack(Reward item) => item.Amount.ToDouble() - balance[(int)item.Code];
}
