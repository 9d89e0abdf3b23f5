/*
 * Plays the event tutorial to its end and past the rating dialog that follows, then takes the ad
 * drop it brought, which must complete the current main mission.
 */
namespace SixStreets.Game.Tests;

public sealed class EventLessonTests
{
    [Fact]
    public void TheLessonBringsTheDropThatItsMissionAsksFor()
    {
        using var player = Player.Start(Lessons.AtStartOf("Random Event Tutor 1"));
        new Pupil(player).Follow();
        player.CloseDialogs();
        player.WaitUntil(() => RateAppDialogController.Instance.IsFullyOpen);
        player.CloseDialogs();
        player.Tap("Air_Drop_Ads Button");
        player.Tap("Ads Get Button");
        player.Wait(LocalAd.Seconds + 0.5);
        Assert.True(MissionController.Instance.CurrentMain.IsCompleted);
    }
}
