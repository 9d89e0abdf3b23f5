namespace SixStreets.Game.Street;

/// <summary>The show that goes with a fight. None of it moves the fighters themselves.</summary>
public static class Blows
{
    const float Reach = 110;
    const double DashSeconds = 0.2, ReturnSeconds = 0.3;

    /// <summary>Throws a fighter's figure at its foe, to arrive as the blow lands, and brings it back.</summary>
    public static void Lunge(Node figure, bool toLeft, double landsAfter) =>
        figure.MoveToX(toLeft ? -Reach : Reach, DashSeconds, Ease.In, delay: landsAfter - DashSeconds)
            .Then(() => figure.MoveToX(0, ReturnSeconds, Ease.Out));

    public static void ShowHit(StaffView guard) => Effects.Hit(guard).At(0, 30).Scaled(0.8f);

    /// <summary>A light gathers where the guard is about to appear, and bursts as it does.</summary>
    public static void ShowTeleportEnd(Node securityPoint, Vector2 place, double arrivesAfter)
    {
        var light = Effects.Halo(260, Theme.Sky).At(0, 25).Scaled(0.2f);
        var effect = new Node("Teleport") { light, Effects.Twinkle(160).At(0, 25) }.At(place.X, place.Y);
        securityPoint.Add(effect);
        light.ScaleTo(1, arrivesAfter, Ease.Out).Then(() =>
        {
            light.FadeTo(0, ReturnSeconds);
            Effects.Smoke(effect).Scaled(0.6f);
        });
        StaffView.DestroyEffectObj(effect);
    }
}
