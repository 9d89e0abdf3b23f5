namespace SixStreets.Game.Core;

/// <summary>
/// Judges the save once the town has read it. Only a start at which every record could be read keeps the save as the
/// backup. At one that could not read them all, the town starts again from the backup, or, with no sound backup, goes on
/// without what was lost and says what that was.
/// </summary>
public sealed class StartCheck : Behaviour
{
    /// <summary>What the player calls each record, where the town has a word for it.</summary>
    static readonly Dictionary<string, string> names = new()
    {
        [PrefKeys.Houses] = "BUILDING_PANEL_TITLE",
        [PrefKeys.Streets] = "VILLAGE_PANEL_TITLE",
        [PrefKeys.Decorations] = "DECO_PANEL_TITLE",
        [PrefKeys.Backgrounds] = "DECO_TAB_BACKGROUNDS",
        [PrefKeys.Staff] = "STAFF_PANEL_TITLE",
        [PrefKeys.StaffStatus] = "STAFF_PANEL_TITLE",
        [PrefKeys.Security] = "STAFF_TAB_GUARDIAN",
        [PrefKeys.Combinations] = "STAFF_TAB_COMBINATION",
        [PrefKeys.Boosters] = "VILLAGE_TAB_BOOSTER",
        [PrefKeys.PassiveBoosters] = "VILLAGE_TAB_BOOSTER",
        [PrefKeys.GobalBuffs] = "SHOP_TAB_BUFFS",
        [PrefKeys.MainMissions] = "MISSION_PANEL_TITLE",
        [PrefKeys.StreetMissions] = "MISSION_PANEL_TITLE",
        [PrefKeys.SideMissions] = "MISSION_PANEL_TITLE",
        [PrefKeys.RankRewards] = "SUB_MENU_RANK",
        [PrefKeys.Invitations] = "INVITE_TITLE",
        [PrefKeys.LifetimeCoins] = ResourceCode.Coins.NameTerm,
    };

    /// <summary>
    /// The records that the town reads only once their screen opens. The start reads them too, so that a damaged one counts
    /// here like any other, and never reaches a backup.
    /// </summary>
    static readonly Func<object?>[] readLater = [InviteInfo.Saved.Read];

    /// <summary>Whether this town's start has been judged, so that what it finds damaged from now on is none of the next's.</summary>
    bool judged;

    static StartCheck()
    {
        foreach (var code in ResourceCodes.Balances)
            names[PrefKeys.Balance(code)] = code.NameTerm;
        Statics.OnReset(() => Abandoning = false);
    }

    /// <summary>
    /// True while the town that could not read its save goes: what it would upload on its way out must not reach the cloud.
    /// </summary>
    public static bool Abandoning { get; private set; }

    // In the step that read the records, before its commit: what the town writes in place of a record that it cannot read must
    // not reach the disk before the backup has taken the save's place, lest the disk refuse that and leave the next start
    // nothing to go back from.
    protected override void OnCreated() => Preferences.BeginJudging();

    protected override void OnFirstFrame() => StartRoutine(HouseController.Instance.WhenReady(() => judged = Judge()));

    protected override void OnDestroyed()
    {
        // A record found damaged after the judgement has been set aside by itself, and sends no later town back.
        if (judged)
            SavedText.ForgetUnread();
        // A town that goes unjudged lets what it wrote go to the disk; one that goes back leaves that to the backup.
        else if (!Abandoning)
            Preferences.EndJudging();
    }

    /// <returns>False if the town goes back to the backup, and leaves what it found for the town that comes next.</returns>
    static bool Judge()
    {
        Array.ForEach(readLater, read => read());
        // Of a save damaged whole, which the judgement forgets.
        var salvagedWithout = Preferences.SalvagedWithout;
        if (SavedText.Unread.Count == 0)
        {
            Preferences.KeepAsBackup();
            if (salvagedWithout != null)
                TellLost(salvagedWithout);
            return true;
        }
        Log.Error($"Records that could not be read: {string.Join(" ", SavedText.Unread)}");
        if (!Preferences.HasSoundBackup)
        {
            TellLost(salvagedWithout);
            // This start keeps no backup, and a town loaded later in this run judges only what it reads itself.
            Preferences.ForgoBackup();
            SavedText.ForgetUnread();
            return true;
        }
        // The town that read the damaged save goes, with what it writes on its way out, before the backup comes in.
        Abandoning = true;
        Stage.Load(() =>
        {
            Abandoning = false;
            // Where the disk would not let the backup in, the town reads the save as it is, and this run saves none of it.
            if (Preferences.FallBack() || Preferences.SavesNothing)
                SaveTroubleNotices.Existing?.TellOf(Preferences.Condition, Parts(SavedText.Unread));
            else
                TellLost(); // The backup could no longer be read: the town goes on with the save as it is.
            // Either way the next town reads what it finds, so that it never goes back a second time.
            SavedText.ForgetUnread();
            return new PlayScene();
        });
        return false;
    }

    /// <param name="salvagedWithout">Of a save damaged whole, the rows that could not be read; null for one that was not.</param>
    static void TellLost(IReadOnlyList<string>? salvagedWithout = null) =>
        SaveTroubleNotices.Existing?.TellPartLost(
            Parts(SavedText.Unread.Concat(salvagedWithout ?? [])), salvaged: salvagedWithout != null);

    static IEnumerable<string> Parts(IEnumerable<string> keys) => keys.Select(key => names.GetValueOrDefault(key, "SAVE_PART_OTHER"));
}
