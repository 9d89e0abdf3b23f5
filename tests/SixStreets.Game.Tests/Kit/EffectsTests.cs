/*
 * Checks that visual effects clean up after themselves, report their arrival and keep showing as
 * long as they should. Every test gets a fresh street node on the shared stage, creates effects,
 * and advances the stage by hand through Run, so no real time passes. Because stage, clock and
 * random source are static, Dispose resets them before the next test.
 */
using SkiaSharp;

namespace SixStreets.Game.Tests.Kit;

public sealed class EffectsTests : IDisposable
{
    readonly Node street = new Node().Sized(600, 500);

    public EffectsTests() => Stage.Root.Add(street);

    public void Dispose() => Statics.Reset();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EffectsRemoveThemselvesEvenWhileHidden(bool shown)
    {
        Node[] effects =
        [
            Effects.Burst(street), Effects.Confetti(street), Effects.FloatingText(street, "+5"), Effects.TapMarker(Vector2.Zero),
            Effects.FlyToCounter(Sprites.Load("Icons/coin"), Vector2.Zero, street),
        ];
        // Hidden after the effects were made, so their timers must go on running under an inactive
        // parent.
        street.Active = shown;

        Run(seconds: 3);

        Assert.All(effects, effect => Assert.True(effect.IsDestroyed));
        Assert.Empty(Effects.Screen.Children);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AFlightArrivesOnceUnlessItsCounterIsGone(bool counterGoes, int expected)
    {
        int arrivals = 0;
        Effects.FlyToCounter(Sprites.Load("Icons/coin"), new Vector2(0, -600), street, arrived: () => arrivals++);
        Run(seconds: 0.5);
        // Half a second in, the icon is still on its way, so the counter is destroyed in
        // mid-flight below.
        Assert.Equal(0, arrivals);

        if (counterGoes)
            street.Destroy();
        Run(seconds: 2);

        Assert.Equal(expected, arrivals);
    }

    [Fact]
    public void LastingEffectsStillShowAfterAWhile()
    {
        Node[] effects = [Effects.Snow(), Effects.Paper(), Effects.Twinkle(), Effects.ChimneySmoke(), Effects.Halo()];
        street.Add(effects);

        Run(seconds: 20);

        Assert.All(effects, effect =>
        {
            using var bitmap = new SKBitmap(300, 300);
            using var canvas = new SKCanvas(bitmap);
            // Clearing leaves every byte zero, so a single non-zero byte afterwards proves that
            // the effect drew something. The origin is moved to the middle because effects may
            // draw on both sides of it.
            canvas.Clear();
            canvas.Translate(150, 150);
            effect.DrawTree(canvas);
            Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0));
        });
    }

    [Fact]
    public void EffectsLeaveTheGamesChanceAlone()
    {
        Rng.Source = new Random(1);

        Effects.Confetti(street);

        // A fresh generator with the same seed gives the same first number only if the confetti
        // took none from the game's source.
        Assert.Equal(new Random(1).Next(), Rng.Source.Next());
    }

    static void Run(double seconds)
    {
        for (long step = Clock.ToSteps(seconds); step > 0; step--)
            Stage.Step();
    }
}
