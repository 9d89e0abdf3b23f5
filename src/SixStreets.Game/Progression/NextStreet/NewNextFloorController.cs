/*
 * Decides what the board above the newest street offers, and carries out the taps on it.
 * SetStreetMission must choose a mission before UpdateData can draw anything; UpdateData then
 * picks a note, a village or a street. For a street it lets UnlockStreetInfoDialog count the
 * conditions, and reads the result back from there. The click handlers check the state again
 * before they pay or build through the game manager.
 */
namespace SixStreets.Game.Progression;

/// <summary>Shows what comes after the newest street, and opens it. A street's price is the mission of the one before.</summary>
public sealed partial class NewNextFloorController() : Controller<NewNextFloorController, NextStreetLayout>(new())
{
    public StreetMission? currentStreetMission { get; private set; }

    public int streetMissionIndex { get; private set; } = -1;

    static HouseController Town => HouseController.Instance;

    static GameManager Manager => GameManager.Instance;

    /// <summary>
    /// Village indexes start at 0 and the count at 1: with two villages, index 0 gives 1 &lt; 2 and
    /// is an older one, while index 1 is the newest.
    /// </summary>
    static bool ShowsOlderVillage => Town.currentVillage + 1 < Manager.currentVillageCount;

    /// <summary>
    /// True for the last street index of a village: if a village had five streets, for 4, 9 and so
    /// on. The starting index of -1 leaves a remainder of -1, so it does not match.
    /// </summary>
    bool NewestStreetEndsVillage => streetMissionIndex % WorldSize.StreetsPerVillage == WorldSize.StreetsPerVillage - 1;

    /// <summary>Whether a street can be added; the player is told of monsters in the way. Ask before paying.</summary>
    public static bool CheckWayIsClear()
    {
        // The message appears only below the top level. At the top the answer is a silent false,
        // because monsters are not what stops the player.
        if (!Town.CanUnlockNewFloor && Town.floorCount < Town.topLevel)
            MsgDialogController.Notice("NEXT_STREET_MONSTERS".Tr());
        return Town.CanUnlockNewFloor;
    }

    public void SetStreetMission(int index)
    {
        // The same index keeps the mission already held. The list is read before either property
        // is assigned, so an index out of range throws and leaves the old pair intact.
        if (index != streetMissionIndex)
            (streetMissionIndex, currentStreetMission) = (index, MissionController.Instance.streetMissions[index]);
    }

    /// <summary>Every change of the coins comes here, so it must stay cheap.</summary>
    public void UpdateData()
    {
        if (currentStreetMission is not { } mission)
            return;
        // The order matters. An older village gets its note whatever its streets are, and the
        // village limit must be tested before a new village is offered, since both cases need the
        // newest street to end its village.
        if (ShowsOlderVillage)
            NoMoreAction(isTop: false, lockForFind: false);
        else if (NewestStreetEndsVillage && Town.currentVillage + 1 == Town.villageLimit)
            NoMoreAction(isTop: true, lockForFind: true);
        else if (NewestStreetEndsVillage)
            OfferVillage();
        else if (!FirstFloorsController.Unlock)
            NoMoreAction(isTop: false, lockForFind: true);
        else
            OfferStreet(mission);
    }

    /// <summary>
    /// The first flag wins: (true, true) shows the crown, (false, true) the compass, and (false,
    /// false) the badge of the current village.
    /// </summary>
    public void NoMoreAction(bool isTop, bool lockForFind)
    {
        if (isTop)
            Layout.ShowVillage("OPEN_ALL_STREET", Icons.Load("crown"));
        else if (lockForFind)
            Layout.ShowVillage("FIND_VILLAGE_TITLE", Icons.Load("compass"));
        else
            Layout.ShowVillage("STREE_FULL", BadgeOf(Town.currentVillage));
    }

    /// <summary>Claims what is left of the mission's reward, and opens the next street.</summary>
    public void OnClickUnlockFloorButton()
    {
        // The button's visibility stands for the last answer of OfferStreet, so a call from
        // elsewhere, such as the info dialog, is also refused while the conditions are unmet,
        // unless cheating is on.
        if (currentStreetMission is not { } mission || !Layout.unlockButton.Active)
            return;
        // Both checks come before the claim, so a refused street leaves the reward unpaid.
        if (!Features.IsUnlocked("Unlock New Village") || !CheckWayIsClear())
            return;
        var missions = MissionController.Instance;
        // The claimed flags are tested because a reward may have been taken from the street list
        // already. The street opens below even when nothing is left to pay.
        if (Manager.pomoraPass && !mission.pomoraRewardGet)
            missions.OnClickStreetGetAllRewardButton(mission);
        else if (!Manager.pomoraPass && !mission.rewardGet)
            missions.OnClickStreetGetRewardButton(mission, isPomoraReward: false);
        Manager.NewAddNewFloor();
        missions.streetClearIcon.Active = false;
    }

    public void OnClickUnlockVillageButton()
    {
        // The same button also carries the notes that offer nothing, so the village conditions are
        // tested again here.
        if (NewestStreetEndsVillage && !ShowsOlderVillage && CheckWayIsClear())
            Manager.NewAddNewVillage();
    }

    public void OnClickUnlockInfoDialogOpen() => UnlockStreetInfoDialog.Instance.OpenDialog();

    protected override void OnCreated()
    {
        Layout.unlockButton.Clicked += OnClickUnlockFloorButton;
        Layout.infoButton.Clicked += OnClickUnlockInfoDialogOpen;
        Layout.newVillageButton.Clicked += OnClickUnlockVillageButton;
        TutorialPlus.Existing?.nextFloor = Layout;
    }

    protected override void OnFirstFrame() => Manager.UpdateForNextLevel();

    static Sprite? BadgeOf(int village) => Sprites.Load($"Street/village_{village + 1}");

    void OfferVillage()
    {
        // The current level count is used as an index into the floors, where the first entry is 0,
        // so it reaches the one after the open streets.
        Amount price = FloorController.Instance.GetFloorInfoByIndex(Manager.currentLevelCount).unlockCoins;
        Layout.ShowVillage("CREATE_NEW_VILLAGE", BadgeOf(Town.currentVillage + 1), price, Manager.Has(ResourceCode.Coins, price));
    }

    void OfferStreet(StreetMission mission)
    {
        var dialog = UnlockStreetInfoDialog.Instance;
        // This must run before CanUnlock and sucessCount are read, because both hold the result of
        // the dialog's latest mission.
        dialog.SetStreetMission(streetMissionIndex);
        bool ready = dialog.CanUnlock || Manager.cheating;
        Layout.ShowStreet(ready);
        Layout.streetName.Term = FloorController.Instance.GetFloorInfoByIndex(streetMissionIndex + 1).name;
        Layout.infoButton.Text = $"{"UNLOCK_STREET_CONDITION_TEXT".Tr()}\n{dialog.sucessCount}/{mission.Conditions.Count}";
        // The lesson comes last because it centres on the unlock button, which ShowStreet must
        // have made visible first.
        if (ready)
            TeachUnlocking(mission);
    }
}
