/*
 * Quits each lesson in the table at one point after another and checks that play can go on. The
 * table maps a lesson's name to an Aside: Reach launches a game and brings the lesson to its
 * start, and GoOn does, after the restart, what the lesson had interrupted. Another test compares
 * the table and the mission lessons with TutorScripts.All, so that a lesson without a quitting
 * test is noticed. The mini-game is also quit between its stories, and its Reach methods build on
 * one another: opening, first slide, leaving.
 */
namespace SixStreets.Game.Tests;

// The lessons that belong to no mission, or only tell a story. After each, what it interrupted must still be possible.
public sealed partial class NeverStuckTests
{
    /// <summary>
    /// Villages count from 0, so finding village 1 plays New Village Tutor 2 and finding village 5
    /// plays New Village Tutor 6. New Village Tutor 1 belongs to the purchase and has its own
    /// entry. Each name must also be a key of TutorScripts.All, where the theory looks up its
    /// story.
    /// </summary>
    static readonly Dictionary<string, Aside> asides = new Dictionary<string, Aside>
    {
        ["Puzzle Tutor 1"] = new(OpenMiniGame, FinishMiniGame),
        ["Puzzle Tutor 2"] = new(MakeFirstSlide, FinishMiniGame),
        ["Puzzle Tutor 3"] = new(LeaveMiniGame, FinishMiniGame),
        ["Egg Tutor 2"] = new(BeatMonsterUntaught, player => new Newcomer(player).Finish(11)),
        ["Deco Tutor 2"] = new(PlantTree, player => new Newcomer(player).Finish(13)),
        ["Collection Event Tutor 1"] = new(MeetCollector, SendCollector),
        ["Material Update Tutor 1"] = new(BringOlderSave, _ => Assert.True(GameManager.Instance.totalStone >= 500)),
        ["New Village Tutor 1"] = new(FoundVillage, SendExpedition),
    }.Concat(Enumerable.Range(1, 5).Select(village => KeyValuePair.Create(
        $"New Village Tutor {village + 1}",
        new Aside(player => FindVillage(player, village), player => BuildIn(player, village))))).ToDictionary();

    public static TheoryData<string> AsideNames => [.. asides.Keys];

    [Theory]
    [MemberData(nameof(AsideNames))]
    public void PlayGoesOnAfterQuittingAtAnyLineOfAnAside(string lesson)
    {
        var story = Story.LoadFromCsv().Single(story => story.StoryName == TutorScripts.All[lesson][0].Name);
        // Zero moves quits at the first line, and the full count quits after the last: a story of
        // 3 lines takes 4 games.
        for (int moves = 0; moves <= story.storyScripts.Count; moves++)
        {
            using var player = Player.Start(new(asides[lesson].Reach));
            // Reach may return before the story is on the screen. The check that follows makes
            // sure that it is this lesson's story and not another one.
            player.WaitUntil(() => Tutorial.Layout is { storyObject.Active: true, blackBoard.Active: false }, seconds: 30);
            Assert.Equal(story.storyScripts[0].dialogue.Tr(), Tutorial.Layout.storyObject.dialogueBox.storyDialogueText.Text);
            var pupil = new Pupil(player);
            for (int move = 0; move < moves; move++)
                Assert.True(pupil.Move());

            player.Restart();
            // The restart may leave something open over the town, so the newcomer clears the way
            // before GoOn taps anything there.
            new Newcomer(player).GoToTown();
            asides[lesson].GoOn(player);
        }
    }

    /// <summary>
    /// The expected names are the lessons that no quitting test covers, in sorted order. A lesson
    /// added to TutorScripts.All fails this test until it is in Lessons.Missions or in the table,
    /// or is named here.
    /// </summary>
    [Fact]
    public void EveryLessonThatPlayCanStartIsQuitByATest() => Assert.Equal(
        ["Mission 2 Tutor 1", "Package Tutor 2", "Puzzle Tutor 0"],
        TutorScripts.All.Keys.Except([.. Lessons.Missions.Keys, .. asides.Keys])
            .Where(name => !name.StartsWith("Check Point")).Order());

    /// <summary>Between the lesson's stories: while the first slide's chain runs, and while the panel slides away.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMiniGameSurvivesAQuitInMidMotion(bool closing)
    {
        // Each round quits 20 steps later than the last: 1, 21, 41 and so on. The round in which
        // the lesson's flag was already written before the quit is the last one.
        for (int steps = 1; ; steps += 20)
        {
            using var player = Player.Start(new(closing ? LeaveMiniGame : MakeFirstSlide));
            player.Step(steps);
            // This is read before the restart, because FinishMiniGame always takes the flag to 2.
            bool isOver = Tutorial.puzzleTutorFinished == (closing ? 2 : 1);
            player.Restart();
            FinishMiniGame(player);
            if (isOver)
                return;
        }
    }

    static void OpenMiniGame(Player player)
    {
        StartState.AtMission(6).Reach(player);
        player.Tap(RightBar.Puzzle);
    }

    static void MakeFirstSlide(Player player)
    {
        OpenMiniGame(player);
        player.WaitUntil(() => Pupil.IsBeingTaught);
        new Pupil(player).Follow();
        // The drag follows the end points of the lesson's own finger, so it is the slide that the
        // lesson asks for.
        player.Drag(Tutorial.dragFingerAnimObj.From, Tutorial.dragFingerAnimObj.To);
    }

    static void LeaveMiniGame(Player player)
    {
        MakeFirstSlide(player);
        player.WaitUntil(() => Pupil.IsBeingTaught);
        new Pupil(player).Follow();
        player.Tap("Puzzle Panel/Close");
    }

    static void FinishMiniGame(Player player)
    {
        new Newcomer(player).VisitMiniGame();
        // Wherever the quit fell, one visit must complete the rest of the lessons.
        Assert.Equal(2, Tutorial.puzzleTutorFinished);

        var puzzler = new Puzzler(player);
        player.WaitUntil(() => UpperMenuController.Instance.Layout.rightBar.puzzle.Interactable);
        puzzler.Open();
        // An ordinary turn after the lessons shows that the board still takes moves, and that no
        // story or finger is left over it.
        Assert.True(puzzler.PlayTurn());
        Assert.False(Pupil.IsBeingTaught || Tutorial.dragFingerAnimObj.Active);
    }

    /// <summary>The guards' tab, to which the first lesson leads, normally makes this one needless.</summary>
    static void BeatMonsterUntaught(Player player)
    {
        Lessons.AtStartOf(TutorScripts.Monsters).Reach(player);
        new Newcomer(player).GoToTown();
        // The flag is set by hand once the town is reached, so that the second monster lesson is
        // the next one due. The wait for it is long, up to 120 seconds.
        Tutorial.eggTutorFinished = 1;
        player.WaitUntil(() => Pupil.IsBeingTaught, seconds: 120);
    }

    static void PlantTree(Player player)
    {
        Lessons.AtStartOf("Deco Tutor 1").Reach(player);
        new Pupil(player).Follow();
        player.Drag("Props Board/Decoration 1", "Street 0");
        player.TapEach("Props Menu/OK Button", "Props Menu/OK Button");
    }

    static void MeetCollector(Player player)
    {
        StartState.AtMission(10).Reach(player);
        Shortcuts.FillWallet();
        // The event is a random one, so it is put in place instead of waited for. Its button then
        // starts the lesson.
        Shortcuts.RestoreEvent(player, new(RandomEventType.Staff_Collection)
        {
            coinType = ResourceCode.Coins,
            payCoins = 100,
            rewardCoins = 200,
            needTime = EventRules.CollectionSeconds,
            staffId = 1,
        });
        player.Tap("Staff_Collection Button");
    }

    static void SendCollector(Player player)
    {
        // The event has to survive the restart, and its button may take a while to return. The
        // speed-up button shows that the payment went through.
        player.WaitUntil(() => Sight.Shows("Staff_Collection Button"));
        player.TapEach("Staff_Collection Button", "Pay Button");
        Assert.True(Sight.Shows("Lollipop Speed Button"));
    }

    static void BringOlderSave(Player player)
    {
        StartState.AtMission(5).Reach(player);
        // An older save is imitated by planting 500 under an old key. The next launch offers the
        // transfer, whose OK starts the lesson; the stone must be there even if the player quits
        // during it.
        player.Restart(() => Preferences.SetString("totalMaterialB", "500"));
        player.Tap("Material Transfer Dialog/OK");
    }

    static void FoundVillage(Player player)
    {
        StartState.AtMission(14).Reach(player);
        // The purchase starts this lesson only while its flag is 0.
        Tutorial.newVillageTutorFinished = 0;
        Shortcuts.FillWallet();
        Shortcuts.StandBeforeVillage(player);
        player.Tap("New Village Button");
    }

    static void SendExpedition(Player player)
    {
        TravelTo(player, village: 1);
        player.TapEach("Find Village Button", "Crew Slot 1", "Crew Row 1/Apply Button", "Expedition Dialog/Start Button");
        Assert.True(FindVillageInfoController.Instance.findVillageInfo.IsUnderWay);
    }

    static void FindVillage(Player player, int village)
    {
        StartState.AtMission(14).Reach(player);
        Shortcuts.FillWallet();
        Shortcuts.FoundVillage(player, village);
        // The expedition is made to succeed and then ended, so the test depends on neither luck
        // nor travel time. Acknowledging the result starts the lesson.
        Shortcuts.SendExpedition(player, succeeds: true);
        Shortcuts.EndExpedition(player);
        player.Tap("Acknowledge Button");
    }

    static void BuildIn(Player player, int village)
    {
        // Streets are numbered across the villages, so the place to build on is named after the
        // village's first street.
        int street = WorldSize.FirstStreetOf(village);
        TravelTo(player, village);
        player.TapEach("Lower/Building", "Menu UI/Buy Button", $"P {street} 1");
        Assert.Contains(HouseController.Instance.AllRecords, house => house.Position == new HousePosition(street, 1));
    }

    static void TravelTo(Player player, int village)
    {
        // The game may already be in that village. Buttons count from 1 and villages from 0, so
        // village 1 is Village Button 2.
        if (HouseController.Instance.currentVillage != village)
            player.TapEach("Village Name Button", $"Village Button {village + 1}");
        player.Wait(1);
    }

    /// <param name="Reach">Launches a game and does what starts the lesson.</param>
    sealed record Aside(Action<Player> Reach, Action<Player> GoOn);
}
