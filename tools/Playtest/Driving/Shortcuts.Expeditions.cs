namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    static FindVillageInfo Expedition => FindVillageInfoController.Instance.findVillageInfo;

    /// <summary>Meets the mission of the newest street, so that the board offers the next.</summary>
    public static void MeetStreetMission()
    {
        Meet(MissionController.Instance.streetMissions[Town.floorCount - 1]);
        GameManager.Instance.UpdateForNextLevel();
    }

    /// <summary>Opens every street before a village and scrolls to the board that sells it.</summary>
    /// <param name="village">Its index: 1 is the second village.</param>
    public static void StandBeforeVillage(Player player, int village = 1)
    {
        OpenStreets(player, WorldSize.FirstStreetOf(village));
        player.ScrollTo(NewNextFloorController.Instance.Layout.newVillageButton);
    }

    /// <summary>Founds a village for nothing, so that its first street is on show and waits for an expedition.</summary>
    public static void FoundVillage(Player player, int village = 1) => OpenStreets(player, WorldSize.FirstStreetOf(village) + 1);

    /// <summary>Sends a crew, hired if need be, from the waiting street, with its outcome settled and nothing paid.</summary>
    /// <param name="steps">The percent that count as bought, which a failure partly refunds.</param>
    public static void SendExpedition(Player player, bool succeeds, int steps = 0, params int[] crew)
    {
        var countdown = FirstFloorsController.OnShow ?? throw new PlaytestException("No street on show waits for an expedition.");
        int[] slots = [.. (crew is [] ? [Staff.PlayerId] : crew).Concat(FindVillageInfo.NoCrew()).Take(FindVillageInfo.CrewSize)];
        HireStaff(1, slots.Where(id => Roster.GetStaffById(id) is { areHired: false }));
        FindVillageInfoController.Instance.chosenCheracter = slots;
        Expedition.Buy(NewVillageNeedInfoController.Instance.newVillageNeedInfos[Town.currentVillage], steps);
        Expedition.Start(slots, Clock.Now, succeeds);
        Expedition.SaveData();
        countdown.StartGotoFindVillage();
        player.Step();
    }

    /// <summary>Lets the expedition's time run out, and waits until its result is open.</summary>
    public static void EndExpedition(Player player)
    {
        Expedition.startTime -= Expedition.needTime * TimeSpan.TicksPerSecond;
        player.WaitUntil(() => FindVillageDialogController.Instance.IsFullyOpen);
        player.Wait(0.2);
    }
}
