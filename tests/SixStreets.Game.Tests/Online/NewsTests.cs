/*
 * Tests the news from the parsing of its JSON to the dialog that shows it and the dialogs that
 * come before or after. The parser theory needs no player, while the other tests start one in a
 * chosen state and drive the game by the names of its buttons. Results are read from the dialog
 * singletons, the stack in OpenDialogs and the labels that Sight finds. Open is the shared way in
 * through the sub menu and returns only once the dialog has fully opened.
 */
namespace SixStreets.Game.Tests;

public sealed class NewsTests
{
    /// <summary>
    /// The entries differ only in Date, so the date of the result tells which one was chosen. "zh"
    /// and "zh-CN" stand side by side because a match on the first letters alone would confuse
    /// them.
    /// </summary>
    const string Dates = """[{"Date":"en"},{"Date":"ja"},{"Date":"zh"},{"Date":"zh-CN"}]""";

    static NewsDialogController News => NewsDialogController.Instance;

    /// <summary>
    /// With all four entries "fr" falls back to "en", yet "ja" asked of a list that has only "en"
    /// gives an announcement without a date. JSON of the wrong shape, such as [7], gives the same,
    /// and only text that is no JSON at all gives null.
    /// </summary>
    [Theory]
    [InlineData(Dates, "zh", "zh")]
    [InlineData(Dates, "zh-CN", "zh-CN")]
    [InlineData(Dates, "fr", "en")]
    [InlineData("""[{"Date":"en"}]""", "ja", "")]
    [InlineData("""[7]""", "en", "")]
    [InlineData("""{}""", "en", "")]
    [InlineData("<html>", "en", null)]
    public void TheFileGivesOneLanguageAndWhatItLacksIsEmpty(string json, string code, string? date) =>
        Assert.Equal(date == null ? null : new Announcement(date, "", ""), Announcement.Parse(json, code));

    [Fact]
    public void TheTitleDownloadsTheNewsAndAFailedDownloadKeepsIt()
    {
        using var player = Player.Start(StartState.New, language: "Japanese");
        Shortcuts.ReachTitle(player);
        string news = File.ReadAllText(Announcement.FilePath!);

        // The server has to fail before the restart, so that the second visit to the title already
        // meets the failure.
        player.Switchboard[Service.Server] = ServiceOutcome.Fail;
        player.Restart();
        Shortcuts.ReachTitle(player);
        Assert.Equal(news, File.ReadAllText(Announcement.FilePath!));
        Shortcuts.EnterTown(player);
        Assert.Equal("村だより 第1号", News.Layout.dateText.Text);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(8, true)]
    public void TheBannerOpensTheRunningBundleOrElseTheFirstCommonPackage(int mission, bool isBundle)
    {
        using var player = Player.Start(StartState.AtMission(mission));
        player.Restart();
        Open(player);
        var card = isBundle ? Shopping.Premium.BundleCard! : Shopping.Premium.normalBanner[0];
        Assert.Equal((card, isBundle), (News.packageItem, Sight.Shows("News Dialog/Timer")));
        player.Tap("News Dialog/Detail Button");
        Assert.Equal("NEWS_DEFAULT_DETAIL".Tr(), Sight.TextOf("Detail Content"));
        player.Tap("News Dialog/Hide Button");

        player.Tap("News Dialog/Banner");
        player.Wait(1);
        Assert.True(News.IsClosed);
        Assert.Contains(Sight.Labels(), label => label.Text == card.itemData.name.Tr());
    }

    [Fact]
    public void WithNoPackageThereIsNoBanner()
    {
        using var player = Player.Start(StartState.Town);
        player.Wait(1);
        Shopping.Premium.normalBanner.Clear();
        Open(player);
        Assert.False(Sight.Shows("News Dialog/Banner"));
    }

    [Fact]
    public void AfterTheOfflineRewardAPopUpComesOnceARunAndWithoutOneTheNews()
    {
        using var player = Player.Start(StartState.AtMission(5));
        player.Away(TimeSpan.FromHours(1));
        List<string> seen = [];
        Services.AppEvents = new LocalAppEvents((name, values) =>
        {
            if (name == "EVENT_BEFORE_PURCHASED_BUNDLE")
                seen.Add($"{values!.Values.Single()}");
        });
        Services.AppEvents.Init(() => { }, _ => { });
        player.Tap("Offline Reward Panel/Take Button");
        player.Wait(1);
        Assert.Equal([NewPackageDetailPanel.Instance], OpenDialogs.TopFirst);

        player.CloseDialogs();
        // The pop-up has been seen in this run, so this second call must open neither it nor the
        // news.
        News.OpenDialogFirstTime();
        player.Wait(1);
        Assert.Empty(OpenDialogs.TopFirst);
        Assert.Equal([NewPackageDetailPanel.Instance.currentData!.name], seen);

        // With no rank-up card left to offer, the same call goes on to the news.
        Shopping.Premium.mainRankUpPackageItems.ForEach(card => card.Shown = false);
        News.OpenDialogFirstTime();
        player.WaitUntil(() => News.IsFullyOpen);
    }

    [Fact]
    public void ClosingAsksForARatingFirstAndNextTimeHintsAtHolding()
    {
        using var player = Player.Start(StartState.AtMission(10));
        Open(player);
        (TutorialPlus.Instance.rateAppFinished, TutorialPlus.Instance.longPressTutorFinished) = (0, 0);
        // Three closings in a row bring the rating, then the hint, then nothing. SingleOrDefault
        // turns an empty stack into null and throws if two dialogs are open at once.
        foreach (var expected in new IDialog?[] { RateAppDialogController.Instance, NewFunctionDialog.Instance, null })
        {
            player.Tap("News Dialog/Close");
            player.Wait(1);
            Assert.Equal(expected, OpenDialogs.TopFirst.SingleOrDefault());
            player.CloseDialogs();
            News.OpenDialog();
        }
    }

    static void Open(Player player)
    {
        player.Tap("Sub Menu Button");
        player.Tap("Sub Menu/News Button");
        player.WaitUntil(() => News.IsFullyOpen);
    }
}
