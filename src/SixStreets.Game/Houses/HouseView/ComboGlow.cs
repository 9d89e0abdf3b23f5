namespace SixStreets.Game.Houses;

/// <summary>The light behind a house that is part of a combo.</summary>
public sealed class ComboGlow : Node
{
    const float BreathsPerSecond = 0.5f;

    public ComboGlow() : base("Combo Glow")
    {
        (Size, Masks, Active) = (new(460, 392), true, false);
        var halo = Effects.Halo(460, Tone.Reward.Face).At(0, -34);
        Add([halo, Effects.Twinkle(340).At(0, 20)]);
        EachStep(() => halo.Alpha = 0.4f + 0.12f * (float)Math.Sin(Clock.Elapsed * Math.Tau * BreathsPerSecond));
    }
}
