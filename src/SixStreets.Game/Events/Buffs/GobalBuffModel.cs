namespace SixStreets.Game.Events;

/// <summary>The catalogue of buffs, and the multiplier that those in use add up to.</summary>
public sealed class GobalBuffModel : Singleton<GobalBuffModel>
{
    public bool isInited { get; private set; }

    /// <summary>Whether a house's earnings and a customer's coins are shown with the multiplier after them.</summary>
    public bool showBoosterText { get; init; }

    /// <summary>Buff id n is at n − 1.</summary>
    public IReadOnlyList<GobalBuff> buffsExisting { get; private set; } = [];

    /// <summary>The factor on all income and on tap rewards; 1 with no buff.</summary>
    public int currentCoefficient { get; private set; } = 1;

    /// <summary>The catalogue's entry. An id from a damaged save, mail or package is logged, and has none.</summary>
    public GobalBuff? Find(int id)
    {
        var buff = buffsExisting.ElementAtOrDefault(id - 1);
        if (buff == null)
            Log.Error($"There is no buff {id}.");
        return buff;
    }

    public void StartBuff(int id)
    {
        if (Find(id) is { } buff)
            GameManager.Instance.AddGobalBuff(buff);
    }

    public void SetCurrentCoefficient(int coefficient)
    {
        currentCoefficient = Math.Max(coefficient, 1);
        HouseController.Instance.RecountAllIncome();
    }

    public int GetCurrentCoefficient() => currentCoefficient;

    public bool IsContainCertainBuff(GobalBuff passedBuff)
    {
        if (buffsExisting.Any(buff => Figures(buff) == Figures(passedBuff)))
            return true;
        var (id, type, coefficient, timeLeft, group) = Figures(passedBuff);
        Log.Info($">>>>>>>>>>>>>>>>>>>>>Bad Data From Adding Gobal Buff: ID: {id} Type: {type} Coefficient: {coefficient}"
            + $" TimeLef: {timeLeft} Gen: {group}");
        return false;

        static (int, int, float, float, int) Figures(GobalBuff buff) =>
            (buff.id, (int)buff.type, buff.coefficient, buff.timeLeft, buff.stackableGen);
    }

    protected override void OnCreated() => (buffsExisting, isInited) = (GobalBuff.LoadCsv(), true);
}
