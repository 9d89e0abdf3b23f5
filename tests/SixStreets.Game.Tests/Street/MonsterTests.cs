/*
 * Plays out monster attacks on a running town, from the thieves who turn into monsters, through
 * the house they stop from earning, to the guard who fights them. Most tests begin with
 * StartQuiet, so that nobody walks the streets but those the test sends. They then move the game's
 * time on through the player and read the shared controllers for the town, the monsters and the
 * current fight. The fixed waits depend on the game's own delays, so a change to a delay can fail
 * a test here.
 */
using static SixStreets.Game.Tests.Street.StreetGame;

namespace SixStreets.Game.Tests.Street;

public sealed class MonsterTests
{
    static BattleController Referee => BattleController.Instance;

    /// <summary>
    /// True only when the town's sum and the house's own rate both bring coins. A false result
    /// therefore needs just one of the two to be zero.
    /// </summary>
    static bool BakeryEarns => !Town.GetBuildingResourcePerSec(Bakery.data).coinAddPerSec.IsZero
        && !Bakery.houseEarnPerSec.coinAddPerSec.IsZero;

    [Fact]
    public void AnEggAttackStopsTheHouseUntilItsMonstersAreTappedDead()
    {
        using var player = StartQuiet();
        var walker = player.InSight(Bubble.Coins);

        Monsters.FroceFakeCustomToMoster(isFirst: false);
        // The order in the list matters: the first monster goes for the bakery, while the second
        // has no target house.
        var (dancer, wanderer) = (Monsters.enemyList[0], Monsters.enemyList[1]);
        player.WaitUntil(() => Bakery.attackState == AttackState.DANCE);
        Assert.Equal(-100, dancer.Layout.X);
        Assert.Null(wanderer.targetHouse);
        Assert.True(walker.IsFear && GameManager.Instance.alertState && Sight.Shows("Danger"));
        Assert.False(BakeryEarns || Town.CanUnlockNewFloor);

        // A click on the attacked house brings up the warning. It has to be closed again before
        // the taps below, as it would lie over the monsters.
        Bakery.OnClick();
        player.Wait(0.6);
        Assert.Contains(Sight.Labels(), label => label.Text == "EGG_EVENT_WARNING_TEXT".Tr());
        player.Back();
        player.Wait(1);

        // Clicks the handler directly, so it does not matter where the wanderer has got to. Its
        // death must not end the alarm while the dancer still holds the bakery.
        while (wanderer.hp > 0)
            wanderer.OnClickEnemy();
        Assert.True(GameManager.Instance.alertState);
        player.TapDead(dancer);
        Assert.False(GameManager.Instance.alertState || Bottom.cars.isAttackMode);
        Assert.True(BakeryEarns && Sight.Shows("Victory"));
        // The default of -1 tells a saved zero from a count that was never saved.
        Assert.Equal(0, Preferences.GetInt(MonsterController.MonsterCountKey, -1));
    }

    [Fact]
    public void AnAttackThatFallsDueWhileTheStreetsAreRebuiltLeavesNoAlarm()
    {
        using var player = StartQuiet();
        Town.CreateFloors(isUnlockNew: false);

        // No time passes between the rebuild and the attack, so the attack meets streets that are
        // not ready yet.
        Monsters.FroceFakeCustomToMoster(isFirst: false);
        player.Wait(1);

        Assert.False(GameManager.Instance.alertState || Sight.Shows("Monster"));
    }

    [Fact]
    public void TheLessonsMonsterComesAgainAfterARestartAndFinishesItsMission()
    {
        using var player = Player.Start(StartState.AtMission(11));
        player.Restart();
        player.WaitUntil(() => Monsters.freeCount == 1);
        Assert.Same(Town.floors[0].Layout.floorMonsters, Monsters.enemyList[0].Layout.Parent);

        while (Monsters.freeCount > 0)
            Monsters.enemyList[0].OnClickEnemy();

        // The lesson must reach by itself the value 2 that StartQuiet sets by hand for the other
        // tests.
        Assert.Equal(2, TutorialPlus.Instance.eggTutorFinished);
        var goals = MissionController.Instance.CurrentMain.Conditions;
        Assert.Contains(goals, goal => goal is { Trigger: MissionTrigger.AttackBeaten, IsMet: true });
    }

    [Fact]
    public void TheTenthThiefMakesFiveMonstersAndEachThiefIsUncountedOnce()
    {
        using var player = StartQuiet();
        // Nine thieves, spread over two streets by i % 2, are one too few for an attack. The first
        // is tapped and flees, but it still counts towards the ten.
        var thieves = Enumerable.Range(0, 9).Select(i => Shortcuts.SendWalker(i % 2, Bubble.None)).ToList();
        thieves[0].OnClickCoin();
        Monsters.CheckFakeCustomer();
        Assert.Empty(Monsters.enemyList);

        Shortcuts.SendWalker(0, Bubble.None);
        Monsters.CheckFakeCustomer();

        // The tenth thief sets off the attack and the others leave the counts. The fleeing one
        // stays in both until it has left its crowd; counting it out twice would give -1 below
        // instead of 0.
        Assert.Equal((5, 1, 1, 0), (Monsters.freeCount, Monsters.fakeCount, Town.customerCount, Monsters.battleVillage));
        Assert.Equal([thieves[0]], Town.fakeCustomerList);
        player.WaitUntil(() => thieves[0].Crowd == null);
        Assert.Equal((0, 0), (Monsters.fakeCount, Town.customerCount));
    }

    [Fact]
    public void TheEggTimerAsksAgainWhileItsOnlyThiefIsFleeing()
    {
        using var player = StartQuiet();
        var thief = player.InSight(Bubble.None);
        // The timer falls due within the 1.1 seconds, while the only thief is fleeing but still
        // counted, so no monster comes. The last wait succeeds only if the timer asks again.
        RandomEventController.Instance.eggEventCoolDownTimer = 1;
        thief.OnClickCoin();

        player.Wait(1.1);
        Assert.Equal((1, 0), (Monsters.fakeCount, Monsters.freeCount));
        player.WaitUntil(() => Monsters.freeCount == 2);
    }

    [Fact]
    public void RebuiltStreetsRestartTheEggTimerThatTheirAttackStopped()
    {
        using var player = StartQuiet();
        RandomEventController.Instance.eggEventCoolDownTimer = 1;
        player.WaitUntil(() => Monsters.freeCount > 0);
        player.Wait(2);

        Town.CreateFloors(isUnlockNew: false);
        player.Wait(2);

        // A timer above zero two seconds after the rebuild shows that a new countdown is running.
        Assert.True(RandomEventController.Instance.eggEventCoolDownTimer > 0);
        Assert.Equal(0, Monsters.freeCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAttackDoesNotOutliveItsStreets(bool byRestart)
    {
        using var player = StartQuiet();
        Shortcuts.SendWalker(1, Bubble.None);
        player.MonsterAtBakery();
        Shortcuts.PostGuard(player);
        // The fight must have begun before the streets go, so that there is an opponent for the
        // referee to drop along with the monsters, the thieves and the alarm.
        player.WaitUntil(() => Referee.enemy != null);

        if (byRestart)
            player.Restart();
        else
            Town.CreateFloors(isUnlockNew: false);
        player.Wait(0.9);

        Assert.Equal((0, 0, 0), (Monsters.freeCount, Monsters.MonsterCount(), Monsters.fakeCount));
        Assert.False(GameManager.Instance.alertState);
        Assert.Null(Referee.enemy);
        Assert.True(BakeryEarns);
        Assert.Same(Town.securityObj, Bottom.GuardAtPost);
    }

    [Fact]
    public void TheGuardTeleportsInStrikesFirstAndWins()
    {
        using var player = StartQuiet();
        var monster = player.MonsterAtBakery();
        var guard = Shortcuts.PostGuard(player);
        int health = guard.hp;

        player.WaitUntil(() => Referee.enemy == monster);
        // The guard lands at a fixed distance of 268 from the monster, on the side of the smaller
        // X.
        Assert.Equal(268, monster.Layout.CanvasPosition.X - guard.CanvasPosition.X, 0.01);
        player.Wait(0.8);
        // After 0.8 seconds only the guard has struck. The monster has lost the guard's attack
        // once, but never falls below 0, and the guard's health is untouched.
        Assert.Equal((Math.Max(0, monster.hpLim - guard.ap), health), (monster.hp, guard.hp));

        player.WaitUntil(() => Monsters.freeCount == 0 && !guard.haveJob, 30);
        Assert.True(guard.IsMoving && BakeryEarns);
    }

    [Fact]
    public void ABeatenGuardDroopsUntilItsButtonIsTapped()
    {
        using var player = StartQuiet();
        var guard = Shortcuts.PostGuard(player, staffId: 6);
        // Leaves the guard one point of health, so that the monster's next hit beats him.
        guard.GetHitByEnemy(guard.hp - 1);
        var monster = Bottom.floorMonsters.CreateFreeMonster();

        player.WaitUntil(() => guard.securityButton.Active);
        // Nine seconds show that the guard does not recover by himself; only the tap on his button
        // sends him back to the fight.
        player.Wait(9);
        Assert.Equal(("Char0000_Tired01_Front", AttackState.DANCE), (guard.spineStaff.Clip, Bakery.attackState));

        player.Tap(guard.securityButton);
        player.WaitUntil(() => Referee.enemy == monster);
    }

    [Fact]
    public void AMonsterKilledDuringTheTeleportFreesTheGuard()
    {
        using var player = StartQuiet();
        var monster = player.MonsterAtBakery();
        var guard = Shortcuts.PostGuard(player);
        // The guard has his job from the start of the teleport, so the monster dies here before he
        // reaches it. The 1.5 seconds then run past his arrival.
        player.WaitUntil(() => guard.haveJob);

        while (monster.hp > 0)
            monster.OnClickEnemy();
        player.Wait(1.5);

        Assert.True(guard is { haveJob: false, IsMoving: true });
        Assert.Null(Referee.security);
    }

    /// <summary>
    /// At 0.5 seconds the guard is still teleporting, at 1.5 the fight is on. In both cases the
    /// monster must go back to dancing with full health, even if it has been struck.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    public void AGuardDismissedInTheTeleportOrTheFightFreesTheMonster(double after)
    {
        using var player = StartQuiet();
        var monster = player.MonsterAtBakery();
        var guard = Shortcuts.PostGuard(player);
        player.WaitUntil(() => guard.haveJob);
        player.Wait(after);

        StaffsController.Instance.CancelSecurity();
        player.Wait(2);

        Assert.Equal((AttackState.DANCE, monster.hpLim), (Bakery.attackState, monster.hp));
    }

    [Fact]
    public void TapsDuringTheTeleportDoNotSetTheMonsterRunning()
    {
        using var player = StartQuiet();
        Shortcuts.PostGuard(player);
        player.Wait(0.1);
        var monster = Town.FloorOf(1)!.floorMonsters.CreateFreeMonster();

        monster.OnClickEnemy();
        player.Wait(0.9);
        // The argument is zero or negative, so this hit gives back what the tap took: with a limit
        // of 100 and 90 left it is -10. The second tap then meets a monster at full health.
        monster.GetHitBySecurity(monster.hp - monster.hpLim);
        monster.OnClickEnemy();
        player.Wait(0.6);

        Assert.Equal((monster, 0), (Referee.enemy, monster.Layout.X));
    }

    [Fact]
    public void AnOccupierFallsToTheSeventhTapAndItsRunnersOutliveIt()
    {
        using var player = StartQuiet();
        Bakery.ReadyAttack();
        var runners = Bottom.Layout.floorMonsters.AllBelow<RunEnemy>().ToList();
        // The runners may pass in front of the hit button, and a covered button cannot be tapped.
        runners.ForEach(runner => runner.Layout.TapsPassThrough = true);
        player.Wait(3.1);
        Assert.True(Bottom.cars.isAttackMode);

        for (int tap = 0; tap < 7; tap++)
        {
            // Checked before each tap, so the occupier must survive six taps and fall to the
            // seventh.
            Assert.True(Bakery.HaveMonster());
            player.Tap(Bakery.Layout.enemyView.hitButton);
            player.Wait(0.25);
        }
        Assert.False(Bakery.HaveMonster() || Bottom.cars.isAttackMode);

        for (int tap = 0; tap < 10; tap++)
            runners[0].OnClickEnemy();
        // The clicks go to the first runner alone, so the second still lives and is counted
        // although the occupier has gone.
        Assert.Equal([false, true], runners.Select(runner => runner.Layout.IsAlive));
        Assert.Equal(1, Bakery.RunMonsterCount());
    }
}
