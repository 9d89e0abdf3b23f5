namespace SixStreets.Game.Houses;

/// <summary>The dust of a site: a cloud as work starts, small puffs while it goes on, and a cloud as it ends.</summary>
public sealed class BuildDust : Node
{
    public const string Starting = "Active", Idle = "Idle", End = "End";

    readonly Node puffs = Particles.Looping("Puffs", Enumerable.Range(0, 6).Select(Puff)).Hidden();

    public BuildDust() : base("Build Up") => Add(puffs);

    public void Play(string clip)
    {
        puffs.Active = clip != End;
        if (clip == Idle)
            return;
        Effects.Smoke(this).Scaled(0.7f).At(-90, 30);
        Effects.Smoke(this).Scaled(0.7f).At(90, 30);
    }

    static Particle Puff(int index)
    {
        float side = index % 2 == 0 ? -1 : 1;
        return new(Sprites.Load("Effects/puff"), 34, 1.5f)
        {
            From = new(side * (120 - index * 12), 10),
            Throw = new(side * 40, 16),
            Delay = index * 0.25f,
            Fall = -24,
            Growth = 1.7f,
            Spin = side * 40,
        };
    }
}
