namespace SixStreets.Game.Kit;

/// <summary>The two colours of anything raised: its face, and the darker lip beneath. Chosen by what the thing means.</summary>
public sealed record Tone(Color Face, Color Lip)
{
    public static readonly Tone Confirm = new(0x7BCB52, 0x4F9E35);
    public static readonly Tone Action = new(0x5AA9E6, 0x3B7FC0);
    public static readonly Tone Danger = new(0xF2705F, 0xC64A3E);
    public static readonly Tone Reward = new(0xFFC83D, 0xE09A1B);
    public static readonly Tone Header = new(0x4DBFB0, 0x2E8C82);
    public static readonly Tone Premium = new(0xF58BB8, 0xD1588F);
    public static readonly Tone Rare = new(0xA98BE8, 0x7C5CC4);
    public static readonly Tone Bronze = new(0xF2A254, 0xCC7A30);
    public static readonly Tone Wood = new(0xB98355, 0x8F5F3A);
    public static readonly Tone Unavailable = new(0xCFC6B8, 0xA69C8C);
    public static readonly Tone Plain = new(0xFFF1D6, 0xE3C99B);
    public static readonly Tone Paper = new(0xFFF8EA, 0xE3C99B);
    public static readonly Tone White = new(0xFFFFFF, 0xF6E9CF);
    public static readonly Tone Sunken = new(0xF6E9CF, 0xE3C99B);
    public static readonly Tone Shade = new(0x4A3426, 0x2E1B10);

    Tone(int face, int lip) : this(Color.Hex(face), Color.Hex(lip)) { }

    /// <summary>Whether text on it is brown; on the other tones it is white with an outline.</summary>
    public bool IsPale => Face.R + Face.G + Face.B > 2.6f;

    /// <summary>The same tone as a wash: for a card or a portrait that is coloured but must not shout.</summary>
    public Tone Pale => new(Color.Lerp(Face, Color.White, 0.7f), Color.Lerp(Face, Color.White, 0.25f));

    /// <summary>One of the pictures of assets/art/Kit in this tone.</summary>
    public Sprite? Paint(string shape) => Sprites.Load($"Kit/{shape}", $"face={Face.ToHex()} lip={Lip.ToHex()}");
}
