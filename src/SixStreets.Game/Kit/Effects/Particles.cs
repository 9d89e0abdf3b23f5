using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A point that particles spread from. It takes no room in a layout and no taps.</summary>
public sealed class Particles : Node
{
    readonly Particle[] particles;
    readonly float seconds;
    readonly bool loops;
    readonly double start = Clock.Elapsed;

    Particles(string name, IEnumerable<Particle> particles, bool loops) : base(name)
    {
        this.particles = [.. particles];
        this.loops = loops;
        seconds = this.particles.Select(speck => loops ? speck.Life : speck.Delay + speck.Life).DefaultIfEmpty().Max();
        Floats = true;
    }

    /// <summary>Plays from now, and then destroys itself, even if it was hidden meanwhile.</summary>
    public static Particles Once(string name, IEnumerable<Particle> particles)
    {
        var node = new Particles(name, particles, loops: false);
        node.Animate(node.seconds, Ease.Linear, static _ => { }).Then(node.Destroy);
        return node;
    }

    /// <summary>Plays for ever, in rounds as long as its longest life; delays spread the particles over the round.</summary>
    public static Particles Looping(string name, IEnumerable<Particle> particles) => new(name, particles, loops: true);

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        double elapsed = Clock.Elapsed - start;
        foreach (ref readonly var particle in particles.AsSpan())
        {
            double age = elapsed - particle.Delay;
            particle.Draw(canvas, (float)(loops ? (age + seconds) % seconds : age), alpha);
        }
    }
}
