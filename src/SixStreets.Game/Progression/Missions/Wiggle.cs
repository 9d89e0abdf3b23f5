namespace SixStreets.Game.Progression;

/// <summary>The shake of something that wants to be tapped: a few swings, then a rest.</summary>
static class Wiggle
{
    const double SwingSeconds = 0.6, Swings = 3, Degrees = 10;

    public static float Angle(double everySeconds)
    {
        double progress = Clock.Elapsed % everySeconds / SwingSeconds;
        return progress >= 1 ? 0 : (float)(Degrees * Math.Sin(progress * Swings * Math.Tau) * Math.Sin(progress * Math.PI));
    }
}
