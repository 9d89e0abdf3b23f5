namespace SixStreets.Game.Progression;

/// <summary>
/// The one expedition. Only its start and its speed-up store it: while it is being planned it holds amounts that have not
/// been paid, so it is no part of the general save.
/// </summary>
public sealed class FindVillageInfo
{
    public const int CrewSize = 3, Nobody = -1;

    const int NotRunning = -1, NotSpedUp = -1, SpedUp = 1;

    /// <summary>What a bought percent is paid in, in the order of <see cref="findVillageMaterialAmount"/>.</summary>
    public static readonly IReadOnlyList<ResourceCode> Supplies = [ResourceCode.Coins, .. ResourceCodes.Materials];

    static readonly SavedRecord<FindVillageInfo> saved = new(PrefKeys.Expedition, IsSound);

    /// <summary>In seconds.</summary>
    public long defaultNeedTime = 4 * 3600;

    /// <summary>In ticks of the local clock.</summary>
    public long startTime;

    /// <summary>In seconds; −1 unless it is under way.</summary>
    public long needTime = NotRunning;

    public int[] chosenCheracter = NoCrew();
    public int whetherAddSpeed = NotSpedUp;

    /// <summary>Decided at the start.</summary>
    public bool whetherSuccess;

    public ulong[] findVillageMaterialAmount = new ulong[Supplies.Count];

    /// <summary>It has set out, and its result has not been closed or bought.</summary>
    public bool IsUnderWay => needTime != NotRunning && chosenCheracter.Any(id => id != Nobody);

    public bool WasSpedUp => whetherAddSpeed != NotSpedUp;

    public static int[] NoCrew() => [.. Enumerable.Repeat(Nobody, CrewSize)];

    public Reward[] Bought() => [.. Supplies.Zip(findVillageMaterialAmount, (code, amount) => new Reward(code, amount))];

    /// <summary>What an ad wins back after a failure.</summary>
    public Reward[] Refund() => [.. Bought().Select(paid => paid with { Amount = paid.Amount / 2 })];

    public void Buy(NewVillageNeedInfo cost, int steps) =>
        findVillageMaterialAmount = [.. cost.Times(steps).Select(price => (ulong)price.Amount.Value)];

    public void Start(IEnumerable<int> crew, DateTime now, bool succeeds) =>
        (chosenCheracter, needTime, startTime, whetherSuccess) = ([.. crew], defaultNeedTime, now.Ticks, succeeds);

    /// <summary>Negative once the end has passed.</summary>
    public double SecondsLeft(DateTime now) => needTime - (double)(now.Ticks - startTime) / TimeSpan.TicksPerSecond;

    /// <summary>Ends the wait. It is stored as having run its time, so that a restart brings the result.</summary>
    public void SpeedUp()
    {
        startTime = Math.Max(0, startTime - needTime * TimeSpan.TicksPerSecond);
        SaveData();
        (needTime, whetherAddSpeed) = (NotRunning, SpedUp);
    }

    public void SaveData()
    {
        saved.Write(this);
        Preferences.Flush();
    }

    public void LoadData()
    {
        if (saved.Read() is not { } stored)
            return;
        (startTime, needTime, whetherSuccess) = (stored.startTime, stored.needTime, stored.whetherSuccess);
        chosenCheracter = stored.chosenCheracter[..CrewSize];
        findVillageMaterialAmount = stored.findVillageMaterialAmount[..Supplies.Count];
    }

    public void Reset()
    {
        (startTime, needTime, whetherAddSpeed, whetherSuccess) = (0, NotRunning, NotSpedUp, false);
        (chosenCheracter, findVillageMaterialAmount) = (NoCrew(), new ulong[Supplies.Count]);
        saved.Delete();
        RunTimeOnlineSaver.Instance.SaveFindVillageToServer(Preferences.GetString(PrefKeys.Expedition));
    }

    static bool IsSound(FindVillageInfo record) =>
        record.chosenCheracter.Length >= CrewSize && record.findVillageMaterialAmount.Length >= Supplies.Count
        && record.chosenCheracter.All(id => id == Nobody || StaffsController.Instance.GetStaffById(id) != null);
}
