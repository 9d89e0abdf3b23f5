/*
 * Lists the purchases and claims that the safety tests replay, each under a name that the tests
 * take as a theory case. A test runs Prepare on a started player, splits Taps at ", " and taps the
 * targets in that order, and reads Money and Goods before and after. The two readings are compared
 * with Equals, so they must hold still while nothing is dealt and change once the deal is made.
 * The helpers below the table bring the town to the point where only the listed taps are left to
 * do.
 */
using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Tests.Safety;

/// <summary>
/// A purchase or a claim: what must stand ready, the taps that make it, and the two sides that change together.
/// </summary>
sealed record Deal(Action<Player> Prepare, string Taps, Func<object> Goods)
{
    /// <summary>
    /// Joins all the balances into one text, so a change in any of them counts as payment. A deal
    /// needs its own reading if a balance also moves for another reason, or if the goods are
    /// themselves a balance, as the stone of the exchange is.
    /// </summary>
    public Func<object> Money { get; init; } =
        () => string.Join(' ', ResourceCodes.Balances.Select(GameManager.Instance.Balance));

    /// <summary>The store or the server keeps its own half, so ours must be on the disk at once.</summary>
    public bool IsWithOutsider { get; init; }

    /// <summary>
    /// A standing house adds coins with no deal made, which the joined balances would show as a
    /// payment. This reads the coins spent and the gems instead. It returns a changed copy, so the
    /// result has to be the one that goes into the table.
    /// </summary>
    public Deal WhileHousesEarn() => this with { Money = () => (Holdings.CoinsSpent, GameManager.Instance.totalGems) };
}

/// <summary>Every kind of deal, each for a rich town with no house in it.</summary>
static partial class Deals
{
    /// <summary>
    /// The keys are looked up by name in Spenders, and a deal that pays the player must also be in
    /// the Claims of MeantTapTests, or its last button is expected to spend. The last tap has to be
    /// the one that makes the deal, as both take it for the deciding control. Where time alone
    /// moves a number, the reading is a yes or no: the expedition speed-up asks whether more than a
    /// minute is left, so 12 minutes and 11 both read true, and a finished trip reads false.
    /// </summary>
    public static readonly Dictionary<string, Deal> All = new()
    {
        ["house"] = new Deal(Nothing, "Lower/Building, House Card 1/Buy Button, P 0 1", () => Holdings.Houses).WhileHousesEarn(),
        ["house type"] = new(
            Nothing, "Lower/Building, House Card 3/Unlock Button, Lollipops Unlock Button", () => Town.buidings[2].Unlocked),
        ["upgrade"] = new Deal(OpenHouse, "House Info Dialog/Upgrade Button", () => Holdings.Houses).WhileHousesEarn(),
        ["upgrade from the list"] = new Deal(
            AddHouse, "Lower/Building, Menu UI/Owned Building, Owned House 0 1/Upgrade Button", () => Holdings.Houses)
            .WhileHousesEarn(),
        ["level reward"] = new Deal(OpenHouse, "Level Reward Button", () => Holdings.LevelRewards).WhileHousesEarn(),
        ["speed-up"] = new Deal(
            StartBuilding, "Acceleration, Speed Up Dialog/Lollipop Button", () => Town.AllRecords.Single().IsBuilt)
            .WhileHousesEarn(),
        ["offline reward"] = new(
            ComeBack, "Offline Reward Panel/Take Button", () => OfflineDebt.Read().reward?[ResourceCode.Coins] > 100_000)
        {
            Money = () => Game.totalCoins > 100_000,
        },
        ["village"] = new(StandBeforeVillage, "New Village Button", () => Town.floorCount),
        ["expedition"] = new(
            PlanExpedition, "Add Button, Expedition Dialog/Start Button", () => Expedition.startTime > 0),
        ["expedition speed-up"] = new(
            SendExpedition,
            "Add Speed Button, Expedition Speed Up Dialog/Lollipop Button",
            () => Expedition.startTime + Expedition.needTime * TimeSpan.TicksPerSecond
                > Clock.Now.Ticks + TimeSpan.TicksPerMinute),
        ["expedition refund"] = new(FailExpedition, "Refund Button", () => Expedition.startTime > 0),
        ["draw"] = new(Nothing, "Lower/Staff, Menu UI/Gacha Banner, Lollipop Gacha", () => Holdings.Staff),
        ["training"] = new(_ => Shortcuts.HireStaff(1, 1), "Lower/Staff, Hired List/Upgrade", () => Holdings.Staff),
        ["team reward"] = new(
            _ => Shortcuts.HireStaff(30, Enumerable.Range(1, 40)),
            "Lower/Staff, Menu UI/Tabs/Combination, Claim",
            () => Saves.Snapshot().GetValueOrDefault(PrefKeys.Combinations, "")),
        ["booster"] = new(Nothing, "Lower/Village, Booster Row 1/Upgrade", () => Holdings.Boosters),
        ["decoration"] = new(Nothing, "Lower/Deco, Deco Item 1/Buy Button", () => Holdings.Decorations),
        ["background"] = new(
            Nothing,
            "Lower/Deco, Backgrounds, Background 2/Buy Button, Question Dialog/Yes",
            () => FloorBgInfoController.Instance.GetFloorBgInfoById(2)!.isBuy),
        ["sale"] = new(
            Event(new(Deco) { decoId = 2 }, 4), "Sales Button, On Sale Deco Dialog/Buy Button", () => Holdings.Decorations),
        ["exchange"] = new(
            LackStone, "Offers/EXCHANGE_STONE_1/Buy, Exchange Dialog/Confirm", () => Game.Balance(ResourceCode.Stone))
        {
            Money = () => Game.totalWood,
        },
        ["main mission"] = new(
            _ => Shortcuts.Meet(Missions.CurrentMain), "Mission Button, Get Reward Button", () => Holdings.MainRewards),
        ["street mission"] = new(
            _ => Shortcuts.Meet(Missions.streetMissions[0]),
            "Mission Button, Tabs/Street Mission, StreetMissionItem/Get Reward Button",
            () => Holdings.StreetRewards),
        ["side mission"] = new(MeetSideMission, "Side_Mission Button, Get Reward Button", () => Missions.sideMissionsList.Count),
        ["rank reward"] = new(EarnRank, "Upper UI/Rank Button, RankRewardItem/Get Reward Button", () => Holdings.RankRewards),
        ["air drop"] = new(DropCrate, "Air_Drop Button, Get Button", () => States(Air_Drop)),
        ["air drop for an ad"] = new(
            player => Shortcuts.RollEvent(player, Air_Drop_Ads),
            "Air_Drop_Ads Button, Ads Get Button",
            () => States(Air_Drop_Ads)),
        ["stake"] = new(
            Trip(EventState.New), "Staff_Collection Button, Pay Button", () => States(Staff_Collection).Contains("Running")),
        ["winnings"] = new(Trip(EventState.Finished), "Staff_Collection Button, End Button", () => States(Staff_Collection)),
        ["job seeker"] = new(
            Event(new(Staff_Self_Recommendation) { staffId = 73 }),
            "Staff_Self_Recommendation Button, Pay Button",
            () => Holdings.Staff),
        ["pass"] = new(Nothing, "Lower/Shop, Menu UI/Pomora Pass, pomorapass30/Buy, Store Panel/Buy", () => Game.pomoraPass)
        {
            Money = () => Preferences.GetString(PrefKeys.PassLastDate),
            IsWithOutsider = true,
        },
        ["package"] = new(
            _ => Shopping.Premium.BundleCard!.OpenDetails(), "Package Details/Buy, Store Panel/Buy", () => Holdings.Staff)
        {
            IsWithOutsider = true,
        },
        ["mail"] = new(
            _ => Shortcuts.PostMail(2, "50"), "Sub Menu Button, Sub Menu/Mail Button, Mail 1/Claim Button", () => Game.totalGems)
        {
            IsWithOutsider = true,
        },
    };

    /// <summary>
    /// Fetched anew at each use, like the three below, because KillTests reads the same deal again
    /// after it has killed and relaunched the game.
    /// </summary>
    static GameManager Game => GameManager.Instance;

    static HouseController Town => HouseController.Instance;

    static MissionController Missions => MissionController.Instance;

    /// <summary>
    /// Its startTime is in ticks and above 0 while an expedition stands, even a failed one that
    /// awaits its refund; needTime is in seconds, so it is multiplied by TicksPerSecond before the
    /// two are added.
    /// </summary>
    static FindVillageInfo Expedition => FindVillageInfoController.Instance.findVillageInfo;

    static void Nothing(Player player) { }

    /// <summary>
    /// Street 0 and slot 1 are the "0 1" in the targets "P 0 1" and "Owned House 0 1", so they must
    /// change together.
    /// </summary>
    static void AddHouse(Player player) => Shortcuts.AddHouse(player, typeId: 1, street: 0, slot: 1, level: 24);

    static void OpenHouse(Player player)
    {
        AddHouse(player);
        // A hold, not a tap, brings up the dialog with the upgrade and level reward buttons.
        player.Hold("P 0 1/GFX");
    }

    /// <summary>
    /// Buys the house as part of the preparation, so that only the speed-up is left to measure.
    /// Single throws unless this is the town's one house.
    /// </summary>
    static void StartBuilding(Player player)
    {
        Shortcuts.PickHouse(1);
        player.Tap("P 0 1");
        // Moves the start a minute later, so that the building does not finish by itself during
        // the taps and IsBuilt turns only with the speed-up.
        Town.AllRecords.Single().startAttackTime += TimeSpan.TicksPerMinute;
    }

    static void ComeBack(Player player)
    {
        AddHouse(player);
        // The deal's Money asks whether the coins exceed 100,000, which a full wallet would answer
        // with yes from the outset. From 0, the answer turns when the reward is taken, and a few
        // coins of ordinary income do not turn it.
        Game.PayResource(ResourceCode.Coins, Game.totalCoins);
        player.Away(TimeSpan.FromHours(3));
    }

    static void StandBeforeVillage(Player player)
    {
        Shortcuts.StandBeforeVillage(player);
        Shortcuts.MeetStreetMission();
    }

    /// <summary>
    /// Stops just short of the deal's two taps. The member hired here is number 9, the one that
    /// "Crew Row 9" applies to the first slot, so hiring has to come before the taps.
    /// </summary>
    static void PlanExpedition(Player player)
    {
        Shortcuts.HireStaff(12, 9);
        Shortcuts.FoundVillage(player);
        foreach (string target in (string[])["Find Village Button", "Crew Slot 1", "Crew Row 9/Apply Button"])
            player.Tap(target);
    }

    static void SendExpedition(Player player)
    {
        Shortcuts.FoundVillage(player);
        // It is sent to fail because FailExpedition builds on this and needs a refund to claim;
        // the speed-up only needs time left to run.
        Shortcuts.SendExpedition(player, succeeds: false, steps: 12);
    }

    /// <summary>
    /// Ending the expedition leaves startTime above 0, and the refund clears it, so Goods goes from
    /// true to false.
    /// </summary>
    static void FailExpedition(Player player)
    {
        SendExpedition(player);
        Shortcuts.EndExpedition(player);
    }

    static void LackStone(Player player) => UpperMenuController.Instance.OnClickNotEnough(ResourceCode.Stone);

    static void MeetSideMission(Player player)
    {
        RandomEventController.Instance.TriggerSideMissionById(1);
        // Single throws unless the trigger above has left exactly one side mission; claiming its
        // reward changes the count that the deal reads.
        Shortcuts.Meet(Missions.sideMissionsList.Single());
    }

    /// <summary>A drop grows with the rank, and is empty at rank 0.</summary>
    static void DropCrate(Player player)
    {
        EarnRank(player);
        Shortcuts.RollEvent(player, Air_Drop);
    }

    static void EarnRank(Player player)
    {
        // Adds the whole score limit of the first street at once, which is enough for a rank
        // whatever the score was.
        Town.firstFloor!.AddScore(Town.firstFloor.floorInfo.scoreLim);
        player.Wait(3);
        // Clears the view for the deal's first tap; the second pass catches what comes up after
        // the first.
        player.CloseDialogs();
        player.CloseDialogs();
    }

    /// <summary>
    /// Only builds the action, which runs when a test prepares the deal. The record is made once
    /// with the table and handed over at every run. The arrival is in seconds: the sale waits 4 for
    /// its button.
    /// </summary>
    static Action<Player> Event(EventRecord record, double arrival = 0) => player =>
    {
        Shortcuts.RestoreEvent(player, record);
        player.Wait(arrival);
    };

    /// <summary>
    /// New leaves the stake of 8,400 coins to be paid, and Finished, with eventSuccess set, leaves
    /// the 19,300 to be collected. The record is built inside the action, so each run has its own.
    /// </summary>
    static Action<Player> Trip(EventState state) => player =>
    {
        // Past the lesson, which would come over the dialog a moment after it opens.
        TutorialPlus.Instance.collectionEventTutorFinished = 1;
        // The record below names staff member 1, who must be hired before it is restored.
        Shortcuts.HireStaff(1, 1);
        Shortcuts.RestoreEvent(player, new(Staff_Collection)
        {
            eventState = state,
            eventSuccess = true,
            coinType = ResourceCode.Coins,
            payCoins = 8400,
            rewardCoins = 19300,
            needTime = EventRules.CollectionSeconds,
            staffId = 1,
        });
    };

    /// <summary>
    /// Reads the stored records rather than the live events, and gives an empty text if none is of
    /// this type. An event passes from New to Offered without any payment, so both read "Offered";
    /// a paid stake then shows as "Offered" becoming "Running".
    /// </summary>
    static string States(RandomEventType type) => string.Join(' ', EventRecordText
        .Read(Preferences.GetString(RandomEventController.RecordsKey))
        .Where(record => record.eventType == type)
        .Select(record => record.eventState is EventState.New ? EventState.Offered : record.eventState));
}
