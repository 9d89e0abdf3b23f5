namespace SixStreets.Game.Staffing;

/// <summary>The capsule machine, where it stands on the gacha page.</summary>
public sealed class GachaMachine : Node
{
    /// <summary>Where capsules come out, from the middle of the page.</summary>
    public static readonly Vector2 Chute = new(0, -250);

    static readonly Tone[] colours = [Tone.Action, Tone.Premium, Tone.Reward, Tone.Confirm, Tone.Rare, Tone.Danger, Tone.Header];

    /// <summary>Where the capsules rest, from the middle of the globe.</summary>
    static readonly Vector2[] heap =
    [
        new(-62, 98), new(58, 92), new(-170, 42), new(168, 38), new(0, 22), new(-104, -12), new(104, -20),
        new(-168, -72), new(166, -80), new(-8, -78), new(-92, -134), new(84, -138), new(0, -170),
    ];

    readonly Image[] capsules;
    readonly Image crank = new Image("Staff/crank").At(0, -214);

    public GachaMachine()
    {
        capsules = [.. heap.Select((_, i) => new Image(Capsule("capsule", colours[i % colours.Length])).Sized(124, 124))];
        this.Sized(600, 900).Pivoted(Anchors.Bottom).At(0, -370).With(
            new Image("Staff/globe"), new Node { capsules }.At(0, 140), new Image("Staff/machine"), crank);
        Turn(0);
    }

    /// <summary>A capsule, or one of its halves, in a tone.</summary>
    public static Sprite? Capsule(string picture, Tone tone) =>
        Sprites.Load($"Staff/{picture}", $"face={tone.Face.ToHex()} lip={tone.Lip.ToHex()}");

    /// <summary>Poses it for two turns of the crank, from 0 to 1. It is at rest at both ends.</summary>
    public void Turn(float progress)
    {
        float stir = MathF.Sin(progress * MathF.PI), turns = Ease.InOut.Apply(progress);
        crank.Rotation = -720 * turns;
        Rotation = 2.5f * stir * MathF.Sin(progress * 42);
        foreach (var (i, capsule) in capsules.Index())
        {
            float spin = i % 2 == 0 ? turns : -turns;
            capsule.Position = Vector2.Transform(heap[i], Matrix3x2.CreateRotation(spin * MathF.Tau))
                * (1 - 0.25f * stir * MathF.Abs(MathF.Sin(progress * 20 + i)));
            capsule.Rotation = i * 47 + 720 * spin;
        }
    }
}
