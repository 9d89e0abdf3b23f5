namespace SixStreets.Game.Houses;

/// <summary>
/// What the player is owed for time away. An absence is measured once, on the return, and saved from then on, so that no quit
/// or kill can lose it, count it again or add the time played since.
/// </summary>
public sealed class OfflineDebt
{
    static readonly SavedRecord<OfflineDebt> saved = new("OfflineRewardOwed", debt => debt.uncountedSeconds >= 0);

    /// <summary>The stored "OfflineTime" whose absence was measured last.</summary>
    public string measuredFrom = "";

    /// <summary>Time away that has yet to age the buffs and be turned into a reward.</summary>
    public long uncountedSeconds;

    /// <summary>Counted and not yet taken. A further absence adds to it.</summary>
    public HouseEarnPerSec? reward;

    /// <summary>When the player left, if that absence has yet to be measured.</summary>
    public static string? UnmeasuredDeparture =>
        Preferences.GetString(PrefKeys.OfflineTime) is not "" and var stored && stored != Read().measuredFrom ? stored : null;

    public bool IsSettled => uncountedSeconds == 0 && reward == null;

    public static OfflineDebt Read() => saved.Read() ?? new();

    /// <summary>Ends the absence that began at the stored "OfflineTime". One that earns nothing is forgotten.</summary>
    public static void NoteReturn(bool earns)
    {
        if (UnmeasuredDeparture is not { } stored)
            return;
        var debt = Read();
        debt.measuredFrom = stored;
        if (earns && StoredTime.FromTicks(stored) is { } left && TimeAway.Between(left, Clock.Now) is { } away)
        {
            Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>This will be execute!!!");
            Log.Info(">>>>>>>>>>>>>>>> " + stored);
            debt.uncountedSeconds += away.Seconds;
        }
        debt.Save();
    }

    /// <summary>"OfflineTime" stays for just as long as anything is owed.</summary>
    public void Save()
    {
        if (IsSettled)
        {
            saved.Delete();
            Preferences.DeleteKey(PrefKeys.OfflineTime);
        }
        else
        {
            saved.Write(this);
        }
        Preferences.Flush();
    }
}
