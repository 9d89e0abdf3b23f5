namespace SixStreets.Game.Tests;

/// <summary>
/// A finger that stays at one point and taps 40 times, from as fast as a player can to 0.75 s apart, on each of the four ways
/// in to a purchase that it never meant. It buys nothing there; then the same player reads, taps, and buys.
/// </summary>
public sealed class TapRunTests : TownTest
{
    const int Taps = 40;

    /// <summary>Longer than any rest within a run: what came up has been read.</summary>
    const double Reading = 1;

    int sales;

    public TapRunTests()
    {
        Services.Store = new WatchedStore(Services.Store, _ => sales++);
        Shortcuts.FillWallet();
    }

    /// <summary>Milliseconds from one tap to the next.</summary>
    public static TheoryData<int> Rhythms => [100, 200, 350, 500, 750];

    static HouseInfoLayout HouseDialogLayout => HouseInfoDialogController.Instance.Layout;

    /// <summary>Every draw hires a member or raises the skill of one already hired.</summary>
    static int Draws => StaffsController.Instance.Hired.Sum(staff => staff.SkillLevel);

    [Theory]
    [MemberData(nameof(Rhythms))]
    public void UpgradeShortOfCoinsRisesLevelAfterLevelAndBuysNoCoins(int rhythm)
    {
        var house = Add(Bakery, 0, 1, level: 10);
        Shortcuts.SetBalance(ResourceCode.Coins, CoinsFor(house, levels: 3));
        OpenDialogOf(0, 1);
        var finger = LowOn(HouseDialogLayout.upgrade);

        Run(finger, rhythm);
        Assert.True(house.data.CurrentLevel >= 13, "The run stopped upgrading.");
        Assert.Equal((0, true), (sales, Sight.Shows("Not Enough Coins")));
        Assert.True(Game.totalCoins < 1_000_000_000_000, "Coins came from somewhere.");

        Read(finger);
        Assert.True(Sight.Shows("Store Panel"));
        Read(finger);
        Assert.Equal(1, sales);
        Assert.True(Game.totalCoins > 1_000_000_000_000);
    }

    [Theory]
    [MemberData(nameof(Rhythms))]
    public void UpgradeShortOfAMaterialTradesNoLollipopsForIt(int rhythm)
    {
        var house = Add(Stonemason, 0, 1, level: 10);
        var wood = Town.GetHouseUpgradeNeed(house.data).Single(item => item.Code == ResourceCode.Wood).Amount;
        Shortcuts.SetBalance(ResourceCode.Wood, wood);
        OpenDialogOf(0, 1);
        var finger = LowOn(HouseDialogLayout.upgrade);
        var lollipops = Game.totalGems;

        Run(finger, rhythm);
        Assert.Equal((11, lollipops, true), (house.data.CurrentLevel, Game.totalGems, Sight.Shows("Not Enough Material")));

        wood = Game.totalWood;
        Read(finger);
        Assert.True(Sight.Shows("Exchange Dialog"));
        Read(finger);
        Assert.True(Game.totalGems < lollipops && Game.totalWood > wood);
    }

    [Theory]
    [MemberData(nameof(Rhythms))]
    public void TheGachasResultClosesAndUncoversNoDraw(int rhythm)
    {
        (TutorialPlus.Instance.staffTutorFinished, TutorialPlus.Instance.gachaTutorFinished) = (1, 2);
        StaffsController.Instance.OpenGachaPage();
        player.Wait(Reading);
        var draw = GachaPageController.Instance.Layout.lollipopGachaButton;
        player.Tap(draw);
        var result = GetNewCharacterDialogController.Instance;
        player.WaitUntil(() => result.IsFullyOpen, seconds: 15);
        var finger = Overlap(result.Layout.okButton, draw);
        var (lollipops, draws) = (Game.totalGems, Draws);

        Run(finger, rhythm);
        Assert.Equal((lollipops, draws, true), (Game.totalGems, Draws, result.IsClosed));

        Read(finger);
        Assert.Equal(draws + 1, Draws);
        Assert.True(Game.totalGems < lollipops);
    }

    [Theory]
    [MemberData(nameof(Rhythms))]
    public void ASitesAccelerationOpensTheSpeedUpAndPaysNothingInIt(int rhythm)
    {
        Shortcuts.PickHouse(Sawmill);
        player.Tap("P 0 1");
        var site = At(0, 1);
        site.data.startAttackTime += TimeSpan.TicksPerHour;
        player.Wait(Reading);
        var acceleration = site.Layout.site.AccButton;
        var finger = acceleration.CanvasBounds.Min + acceleration.CanvasBounds.Size * new Vector2(0.75f, 0.5f);
        var lollipops = Game.totalGems;

        Run(finger, rhythm);
        Assert.Equal((lollipops, false, true), (Game.totalGems, site.data.IsBuilt, Sight.Shows("Speed Up Dialog")));

        Read(finger);
        player.Wait(2);
        Assert.True(Game.totalGems < lollipops && site.data.IsBuilt);
    }

    /// <summary>Where the finger rests on a button: a quarter of the way up from its lower edge, right of its middle.</summary>
    static Vector2 LowOn(Node button) => button.CanvasBounds.Min + button.CanvasBounds.Size * new Vector2(0.6f, 0.25f);

    static Vector2 Overlap(Node over, Node under)
    {
        var (a, b) = (over.CanvasBounds, under.CanvasBounds);
        Assert.True(a.Overlaps(b), $"{over} does not lie over {under}.");
        return (Vector2.Max(a.Min, b.Min) + Vector2.Min(a.Max, b.Max)) / 2;
    }

    static Amount CoinsFor(House house, int levels)
    {
        int level = house.data.CurrentLevel;
        Amount coins = 0;
        for (int next = level; next < level + levels; next++)
        {
            house.data.CurrentLevel = next;
            coins += Town.GetHouseUpgradeNeed(house.data).Single(item => item.Code == ResourceCode.Coins).Amount;
        }
        house.data.CurrentLevel = level;
        return coins;
    }

    void Run(Vector2 finger, int rhythm)
    {
        for (int tap = 0; tap < Taps; tap++)
        {
            player.Tap(finger);
            player.Step((int)Clock.ToSteps(rhythm / 1000.0) - TapSteps);
        }
        player.Wait(Reading);
    }

    /// <summary>Taps once more at the same point, after reading what is there, and reads what comes of it.</summary>
    void Read(Vector2 finger)
    {
        player.Tap(finger);
        player.Wait(Reading);
    }

    /// <summary>How long <see cref="Player.Tap(Vector2)"/> takes: three steps down and two after.</summary>
    const int TapSteps = 5;
}
