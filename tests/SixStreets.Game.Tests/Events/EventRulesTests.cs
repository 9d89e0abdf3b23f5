/*
 * Checks the rules and the record text of events directly, without starting a game. The first half
 * covers draws, missed rolls, stakes and scaled rewards; the second covers writing records and
 * reading them back. Records are fields joined by bars, beginning with id, kind and title, and a
 * semicolon closes each one in the saved text.
 */
using System.Globalization;
using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Tests;

public sealed class EventRulesTests
{
    /// <summary>
    /// The four shares add up to 100, so no roll is left over for another kind.
    /// </summary>
    [Fact]
    public void TheRollNeverGivesASaleOrAJobSeeker() => Assert.Equal(
        [(Side_Mission, 37), (Staff_Collection, 38), (Air_Drop_Ads, 10), (Air_Drop, 15)],
        Enumerable.Range(1, 100).CountBy(EventRules.TypeOf).Select(band => (band.Key, band.Value)));

    /// <summary>
    /// With two minutes to a roll, 300 seconds are 2.5 and give 2, 420 are 3.5 and give 4, and 179
    /// are just under 1.5 and give 1.
    /// </summary>
    [Theory]
    [InlineData(300, 2)]
    [InlineData(420, 4)]
    [InlineData(179, 1)]
    public void MissedRollsRoundHalvesToEven(int seconds, int rolls) =>
        Assert.Equal(rolls, EventRules.MissedRolls(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void TheStakeIsCappedAndItsSearchEnds()
    {
        var random = new Random(1);
        for (int i = 0; i < 100; i++)
        {
            // With a zero balance in every resource the draw must give up and return null instead
            // of searching on.
            Assert.Null(EventRules.DrawCollection(random, default, _ => 0));
            var rich = EventRules.DrawCollection(random, default, _ => Amount.Parse("500000000000000000000"))!;
            Assert.True(rich.coinType == ResourceCode.Lollipops ? rich.payCoins <= 10 : rich.payCoins == EventRules.HighestStake);
            // The cast avoids whole-number division; the prize is 2 to 2.5 times the stake, with a
            // little room for rounding.
            Assert.InRange((double)rich.rewardCoins / rich.payCoins, 1.999, 2.501);
        }
    }

    [Fact]
    public void SideRewardsGrowWithTheRankButLollipopsDoNot()
    {
        var template = new SideMission { Rewards = Reward.ParseAll("1_100;2_3"), PomoraRewards = Reward.ParseAll("1_200;2_6") };
        // Resource 1 grows from 100 to 4052 at ten stars, and its doubled reward from 200 to 8104,
        // while resource 2 keeps its amounts. The template must stay unscaled, or a later offer
        // would be scaled twice.
        var scaled = EventRules.Scaled(template, stars: 10);
        Assert.Equal(Reward.ParseAll("1_4052;2_3"), scaled.Rewards);
        Assert.Equal(Reward.ParseAll("1_8104;2_6"), scaled.PomoraRewards);
        Assert.Equal(100, template.Rewards[0].Amount);
    }

    [Theory]
    [InlineData("1|1|Side Mission|1700000000000|1700000600000|3|1")]
    [InlineData("2|2|Trip|Hello|1000000000000000000|2500000000000000000|6120.5|40|20|3|True|638000000000000000|7|12")]
    [InlineData("3|4|SELF_RECOMMENDATION_EVENT_TITLE|60")]
    [InlineData("4|6|Drop|0|3|36500|1700000000000|1700000300000")]
    [InlineData("5|7|Broken|10|0|-1|250|2|638000000000000000|-1")]
    public void ARecordIsWrittenAsItWasReadInAnyCulture(string line)
    {
        var usual = CultureInfo.CurrentCulture;
        // This culture writes 6120.5 with a comma and -1 with a tilde, so a record that followed
        // it would differ from its line. The usual culture is put back even when the check fails.
        CultureInfo.CurrentCulture = new("") { NumberFormat = new() { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            Assert.Equal(line, EventRecord.Parse(line)!.Format());
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void DamagedRecordsArePassedOver()
    {
        const string Damaged = "x|4|t|1;1|2|short;2|6|t|0|99|5|0|0;";
        const string Text = Damaged + "7|4|t|9;8|4|t|10;";
        // Record 9 is well formed but lacks its closing semicolon, so it counts as cut short and
        // is not read.
        Assert.Equal([7, 8], EventRecordText.Read(Text + "9|4|t|1").Select(record => record.eventId));
        Assert.Equal(Damaged + "8|4|t|10;", EventRecordText.Remove(Text, 7));

        // Bars and semicolons in a title would split the record, so they become spaces. Put
        // replaces record 7 where it stands and leaves the damaged text untouched.
        var awkward = new EventRecord(Staff_Self_Recommendation) { eventId = 7, title = "a;b|c", staffId = 3 };
        Assert.Equal(Damaged + "7|4|a b c|3;8|4|t|10;", EventRecordText.Put(Text, 7, awkward.Format()));
    }
}
