/*
 * Covers the lucky wheel from its arithmetic to its picture. Pick chooses a sector by weight, Deal
 * divides the circle and StopAngle chooses where to halt; the last test spins the real wheel and
 * compares the shown result with the sector on top.
 */
namespace SixStreets.Game.Tests.Events;

public sealed class LuckyWheelTests
{
    /// <summary>
    /// With weights 1 and 100, roll 1 falls to the first sector and 2 to 101 to the second.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(101, 2)]
    public void SectorsAreDrawnByWeight(int roll, int sector) =>
        Assert.Equal(sector, WheelItem.Pick([new(1, 1, 0, 0, 180, weight: 1), new(2, 1, 0, 180, 360, weight: 100)], roll).id);

    [Fact]
    public void SixSectorsTakeSixtyDegreesEachAndAStopKeepsClearOfTheirEdges()
    {
        var random = new Random(7);
        var sectors = WheelItem.Deal(6, kinds: 7, random);
        Assert.Equal([(0, 60), (60, 120), (120, 180), (180, 240), (240, 300), (300, 360)],
            sectors.Select(sector => (sector.minAngle, sector.maxAngle)));
        var stops = Enumerable.Range(0, 2000).Select(_ => sectors[0].StopAngle(random)).ToList();
        // From 0 to 60 the whole-degree stops run from 5 to 54; 2000 draws are ample to meet both
        // ends.
        Assert.Equal((5, 54), (stops.Min(), stops.Max()));
    }

    [Fact]
    public void TheResultShownIsTheSectorUnderThePointer()
    {
        using var player = Player.Start(StartState.Town);
        var wheel = Shortcuts.ShowLuckyWheel().Layout;
        for (int spin = 0; spin < 3; spin++)
        {
            player.Tap(wheel.spin);
            player.Wait(3);
            // The pointer is at the top, so the label with the greatest height is the winning one.
            // Repeated spins also start from a wheel that is already turned.
            var highest = Sight.Labels(wheel.wheel).MaxBy(label => label.CanvasPosition.Y)!;
            Assert.Equal("x" + wheel.resultAmountText.Text, highest.Text);
        }
    }
}
