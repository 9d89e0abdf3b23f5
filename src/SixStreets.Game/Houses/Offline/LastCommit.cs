namespace SixStreets.Game.Houses;

/// <summary>
/// Keeps the time away from being lost when the game is killed. Every commit in the town notes its instant and a proper quit
/// removes the note, so a note that is found at launch tells when the last run was last alive.
/// </summary>
public sealed class LastCommit : Behaviour
{
    protected override void OnCreated()
    {
        if (Preferences.HasKey(PrefKeys.LastCommitTime) && OfflineDebt.UnmeasuredDeparture == null)
            Preferences.SetString(PrefKeys.OfflineTime, Preferences.GetString(PrefKeys.LastCommitTime));
        Preferences.DeleteKey(PrefKeys.LastCommitTime);
    }

    protected override void WriteRecords()
    {
        if (Stage.IsQuitting)
            Preferences.DeleteKey(PrefKeys.LastCommitTime);
        else if (Stage.Scene is PlayScene)
            Preferences.SetString(PrefKeys.LastCommitTime, StoredTime.ToTicks(Clock.Now));
    }
}
