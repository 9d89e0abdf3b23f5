/*
 * Covers the mail that an operator posts to a device and the news page. Operate runs the
 * operator's commands on the data folder of the running server, and the tests then fetch and claim
 * over HTTP. A mail passes through three stages: posted, delivered by a check, and claimed.
 */
using System.Text.Json;

namespace SixStreets.Server.Tests;

public sealed class MailAndNewsTests : ServerTest
{
    const string Claimed = "Get Reward OK", ClaimAll = "get_all_reward.php?device_id=hers";

    [Fact]
    public async Task AMailIsClaimedOnceAndOnlyByItsDevice()
    {
        Assert.Equal("0 results", await Get("check_reward.php?device_id=hers"));
        // Each word is a reward type and an amount, so "1_1500" is 1500 of type 1.
        await Operate("mail", "hers", "1_1500", "9_4");
        var mails = await Check("hers");
        Assert.Equal([(1, "1500"), (9, "4")], mails.Select(mail => (mail.reward_type, mail.amount)));

        Assert.NotEqual(Claimed, await Claim("his", mails[0].serialNumber));
        Assert.NotEqual(Claimed, await Claim("hers", "1 OR 1=1"));
        Assert.NotEqual(Claimed, await Get("get_all_reward.php?device_id=his"));
        // Of twelve claims for one mail at the same moment, exactly one may succeed.
        Assert.Single(await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Claim("hers", mails[0].serialNumber))), Claimed);
        await Restart();
        Assert.NotEqual(Claimed, await Claim("hers", mails[0].serialNumber));
        Assert.Equal([mails[1]], await Check("hers"));
    }

    [Fact]
    public async Task ClaimingAllTakesOnlyWhatACheckHasDelivered()
    {
        await Operate("mail", "hers", "samples");
        Assert.Equal(Enumerable.Range(1, 12), (await Check("hers")).Select(mail => mail.reward_type));
        // Posted after the check, so it is not yet delivered and both claims below must pass it
        // by.
        await Operate("mail", "hers", "2_77");

        Assert.Equal(Claimed, await Get(ClaimAll));
        Assert.NotEqual(Claimed, await Get(ClaimAll));
        Assert.Equal("77", Assert.Single(await Check("hers")).amount);
    }

    [Theory]
    [InlineData("13_1")]
    [InlineData("1_-5")]
    [InlineData("1_")]
    [InlineData("coins")]
    public async Task OneBadRewardPostsNoneOfTheMail(string reward)
    {
        // The good reward stands first, so the words must be examined before any of them is
        // posted.
        Assert.Equal(2, await Operate("mail", "hers", "1_100", reward));
        Assert.Equal("0 results", await Get("check_reward.php?device_id=hers"));
    }

    [Fact]
    public async Task TheNewsIsInFourLanguagesUntilTheOperatorWritesTheirOwn()
    {
        var news = JsonSerializer.Deserialize<Dictionary<string, string>[]>(await Get("news.json"))!;
        Assert.Equal(4, news.Length);
        Assert.All(news, language => Assert.Equal(["Date", "ShortContent", "DetailContent"], language.Keys));

        // Takes effect without a restart and is sent exactly as written, even though it lacks the
        // usual fields.
        File.WriteAllText(Path.Combine(Folder, "news.json"), "[\"号外\"]");
        Assert.Equal("[\"号外\"]", await Get("news.json"));
    }

    /// <summary>
    /// Returns the command's exit code; what it prints is thrown away.
    /// </summary>
    Task<int> Operate(params string[] words) => Commands.Run([.. words, "--data", Folder], TextWriter.Null);

    Task<string> Claim(string device, string serial) => Get($"get_reward.php?device_id={device}&serial_number={serial}");
}
