namespace SixStreets.Game.Kit;

public static class Sway
{
    /// <summary>Rocks a node so many degrees each way, once in so many seconds. It starts upright whenever it is shown.</summary>
    public static T Swaying<T>(this T node, float degrees, double seconds) where T : Node =>
        node.With(new Animator("Sway").Loop("Sway", seconds, t => node.Rotation = degrees * MathF.Sin(t * MathF.Tau)));
}
