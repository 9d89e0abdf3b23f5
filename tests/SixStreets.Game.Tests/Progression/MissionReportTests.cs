/*
 * Performs one deed at a time in the running game and checks which missions heard of it. Doing
 * gives the same fresh conditions to the main mission, a side mission, the street of the deed and
 * the next street, runs the deed, then compares each count with the expected Report. The To flags
 * say which of them should have counted; the others must stay at 0. Conditions are replaced for
 * every deed, so counts never carry over from one call of Doing to the next.
 */
using static SixStreets.Game.Progression.MissionTrigger;

namespace SixStreets.Game.Tests;

/// <summary>What the player does reaches the missions: once, with its target, and only where it belongs.</summary>
public sealed class MissionReportTests : MissionTest
{
    const int Sawmill = 2, Street = 1, Worker = 40;

    /// <summary>
    /// xUnit creates a new instance for each test, so each one starts at mission 14 with money,
    /// empty streets and its own side mission. Side has to join the live list, or no report would
    /// reach it.
    /// </summary>
    public MissionReportTests()
    {
        StartAt(14);
        Shortcuts.FillWallet();
        Shortcuts.EmptyStreets();
        Missions.sideMissionsList.Add(Side);
    }

    [Flags]
    enum To { MainAndSide = 1, Street = 2, All = 3 }

    /// <summary>
    /// Set once per instance: the list and Doing must hold the same object.
    /// </summary>
    SideMission Side { get; } = new() { id = 1 };

    static HouseController Town => HouseController.Instance;

    static StaffsController Roster => StaffsController.Instance;

    static int Wood => Town.buidings[Sawmill - 1].materialType;

    [Fact]
    public void BuildingUpgradingAndEarning()
    {
        Shortcuts.PickHouse(Sawmill);
        player.Tap($"P {Street} 0");
        // Speeding up finishes the house within the deed. Totals such as houses owned go to the
        // main and side missions alone, while what was built also counts for its street.
        Doing(() =>
        {
            player.TapAndSettle("Acceleration");
            player.TapAndSettle("Speed Up Dialog/Lollipop Button");
            player.Wait(2);
        }, Heard(HousesOwned, Sawmill), Heard(HouseBuiltOfType, Sawmill, To.All), Heard(HouseBuiltOfMaterial, Wood, To.All),
            Heard(HouseBuilt, to: To.All), Heard(HouseLevel, Sawmill, To.All), Heard(WaitSpedUp));

        var house = Town.houses.Single(house => house.Street == Street);
        // The amount depends on how much is produced in the wait, so any count above 0 will do.
        Doing(() => player.Wait(3), Heard(ResourceCollected, (int)ResourceCode.Wood, To.All, value: null));

        // Counters hold 1 because each deed starts anew, whereas the level conditions hold the
        // level reached.
        Report[] UpgradeTo(int level) =>
        [
            Heard(HouseUpgraded, Sawmill, To.All), Heard(HouseLevelGained, Sawmill, To.All),
            Heard(HouseLevel, Sawmill, To.All, level), Heard(HouseLevelByMaterial, Wood, value: level),
            Heard(CoinsSpent, value: null),
        ];
        Doing(house.Upgrade, UpgradeTo(2));
        player.TapAndSettle("Lower/Building");
        player.TapAndSettle("Menu UI/Owned Building");
        // The button in the list must report just what the direct call did; the achievement then
        // stands at 2, one for each way.
        Doing(() => player.Tap($"Owned House {Street} 0/Upgrade Button"), UpgradeTo(3));
        Assert.Equal(2, Achievements.Instance.achieves.Find(tier => tier.Action == AchievesAction.UpgradeEstate)!.Achieved);
    }

    [Fact]
    public void HiringTrainingAndPostingStaff()
    {
        Doing(() => Roster.Hire(Worker, showDialog: false, isGacha: false), Heard(StaffOwned, Worker), Heard(StaffHired, Worker));
        // Takes a position that is one below the id, yet the report carries the id.
        Doing(() => Roster.UpgradeStaff(Worker - 1, 10), Heard(StaffUpgraded, Worker));
        Doing(() => Shortcuts.PostGuard(player), Heard(GuardPosted, StaffsController.TutorialGuardId));

        // Set before the dialog opens, since the choice made there is meant for the current house.
        Town.currentHouse = Shortcuts.AddHouse(player, Sawmill, Street, slot: 0);
        MainDialogController.Instance.OpenUseStaffDialog(AssignMode.House);
        player.Wait(0.5);
        Doing(() => UseStaffDialogController.Instance.OnClickSelect(Worker), Heard(StaffAssigned, Worker, To.All));
    }

    [Fact]
    public void CustomersThievesAndMonsters()
    {
        Doing(() => TapWalker(Bubble.Stone),
            Heard(BubbleCollected, to: To.All), Heard(ResourceCollected, (int)ResourceCode.Stone, To.All, value: null));
        Doing(() => TapWalker(Bubble.None), Heard(ThiefCaught, to: To.All));

        var monsters = MonsterController.Instance;
        monsters.FroceFakeCustomToMoster(isFirst: true);
        player.WaitUntil(() => monsters.freeCount > 0);
        Doing(() => player.WaitUntil(() =>
        {
            // Hits the first monster on every pass until none is left; the null check covers a
            // pass on which the list is empty.
            monsters.enemyList.FirstOrDefault()?.Layout.button.Invoke();
            return monsters.MonsterCount() == 0;
        }), Heard(MonsterDefeated), Heard(AttackBeaten, 3));
    }

    [Fact]
    public void BoostersAndEvents()
    {
        Shortcuts.LearnBoosters(level: 1);
        Doing(() => player.Tap("Booster Button 1"), Heard(BoosterUsed, 1));
        Doing(() => Shortcuts.RollEvent(player, RandomEventType.Air_Drop).EventFinish(false),
            Heard(RandomEventFinished, (int)RandomEventType.Air_Drop));

        player.TapAndSettle("Lower/Village");
        // The booster was learnt at level 1, so the state reads 2 while the upgrade counter reads
        // 1.
        Doing(() => player.Tap("Booster Row 1/Upgrade"), Heard(BoosterLevel, 1, value: 2), Heard(BoosterUpgraded, 1));
        player.ScrollTo("Passive Row 4");
        Doing(() => player.Tap("Passive Row 4/Upgrade"), Heard(PassiveBoosterLevel, 4, value: null), Heard(BoosterUpgraded, 4));
    }

    [Fact]
    public void BuyingAndPlacingADecoration()
    {
        player.TapAndSettle("Lower/Deco");
        Doing(() => player.TapAndSettle("Deco Item 1/Buy Button"), Heard(DecorationBought, value: 3));
        player.Drag("Props Board/Decoration 1", $"Street {Street}");
        // Dropping the decoration is not enough; the report belongs to the confirmation, so only
        // this tap is inside the deed.
        Doing(() => player.TapAndSettle("Props Menu/OK Button"), Heard(DecorationPlaced, to: To.All));
    }

    [Fact]
    public void TheWalletTheStarsAndNewStreets()
    {
        Doing(() => Game.AddResource(ResourceCode.Coins, 70), Heard(CoinsEarned, value: 70), Heard(LifetimeCoins, value: null));
        Doing(() => Game.PayResource(ResourceCode.Lollipops, 7), Heard(LollipopsSpent, value: 7));
        Doing(() => Game.PayResource(ResourceCode.LearningPoints, 9), Heard(LearningPointsSpent, value: 9));
        // A score this large must stop at the maximum number of stars. Only the street itself
        // hears its stars; rank and village stars go to the main and side missions.
        Doing(() => Town.FloorOf(Street)!.AddScore(int.MaxValue),
            Heard(StreetStars, to: To.Street, value: FloorInfo.MaxStars), Heard(Rank, value: null),
            Heard(VillageStarsCounted, 1));

        Doing(() => Game.NewAddNewFloor(), Heard(PlayerLevel, value: 3));
        Shortcuts.OpenStreets(player, WorldSize.StreetsPerVillage);
        Doing(() => Game.NewAddNewVillage(), Heard(PlayerLevel, value: 7), Heard(VillagesOpened, value: 2));

        // Coins that fall short are spent down to zero, and the whole price is reported.
        Game.AddCoins(Game.totalCoins - 100, isMinus: true);
        Doing(() => Game.AddCoins(150, isMinus: true), Heard(CoinsSpent, value: 150));
        Assert.Equal(0, Game.totalCoins);
    }

    [Fact]
    public void ClearingARowOfTheMiniGame()
    {
        // The first row lacks only its eighth cell, so moving the single cube to column 7 lets it
        // fill the gap and clear the row.
        Shortcuts.SavePuzzle(["44443330", "00000010"], nextRow: "22000000");
        var puzzler = new Puzzler(player);
        puzzler.Open();
        Doing(() =>
        {
            puzzler.Slide(GameController.Instance.Board.cubes[^1], 7);
            puzzler.WaitForBoard();
        }, Heard(PuzzleRowCleared));
    }

    /// <param name="value">What the condition must hold afterwards; null for anything above 0.</param>
    static Report Heard(MissionTrigger trigger, int target = 0, To to = To.MainAndSide, int? value = 1) =>
        new(trigger, target, to, value);

    /// <summary>
    /// Reports must list what the deed is expected to cause; a trigger that is not listed goes
    /// unchecked. The neighbouring street has role 0 and so must hear nothing.
    /// </summary>
    void Doing(Action deed, params Report[] reports)
    {
        (Mission Mission, To As)[] listeners =
        [
            (Missions.CurrentMain, To.MainAndSide), (Side, To.MainAndSide),
            (Missions.streetMissions[Street], To.Street), (Missions.streetMissions[Street + 1], 0),
        ];
        // The target of int.MaxValue keeps the conditions from being met, so no mission completes
        // halfway through a deed. Their order follows the reports, which the pairing below relies
        // on.
        foreach (var (mission, _) in listeners)
            mission.Conditions = [.. reports.Select(report => Asking(report.Trigger, int.MaxValue, report.Target))];

        deed();

        foreach (var (mission, role) in listeners)
        {
            foreach (var (report, condition) in reports.Zip(mission.Conditions))
            {
                // To.All with the street role gives 3 & 2 = 2, so the report's value applies;
                // MainAndSide gives 1 & 2 = 0, so the count must be 0. A null value only asks for
                // more than 0.
                int? expected = (report.To & role) == 0 ? 0 : report.Value;
                Assert.True(expected is { } exact ? condition.Achieved == exact : condition.Achieved > 0,
                    $"{report}: {mission.GetType().Name} {mission.id} holds {condition.Achieved}");
            }
        }
    }

    void TapWalker(Bubble bubble)
    {
        var button = Shortcuts.SendWalker(Street, bubble).Layout.coinButton;
        // The walker has to come into view first, as its button has no point to tap until then.
        player.WaitUntil(() => Sight.TapPoint(button) != null);
        player.Tap(button);
    }

    /// <summary>
    /// Being a record, it prints its own values in the failure message.
    /// </summary>
    sealed record Report(MissionTrigger Trigger, int Target, To To, int? Value);
}
