namespace SixStreets.Game.Houses;

/// <summary>A look stage: the picture that a house wears from <paramref name="UpgradeLevel"/> on.</summary>
public sealed record BuidingUpgrade(string SpriteName, int UpgradeLevel)
{
    /// <summary>How many every type has.</summary>
    public const int Stages = 3;

    /// <summary>Where smoke rises, from the picture's top left corner with y down; null for a house with no chimney.</summary>
    public Vector2? Chimney { get; init; }

    public Sprite? Sprite => LoadPicture(SpriteName);

    public Sprite? iconSprite => LoadIcon(SpriteName);

    public static BuidingUpgrade FromRow(TableRow row) =>
        new(row.Text(1), row.Int(2)) { Chimney = row.Has(3) ? new(row.Float(3), row.Float(4)) : null };

    public static Sprite? LoadPicture(string name) =>
        Sprites.Load(Sprites.Exists("Textures/Houses/" + name) ? "Textures/Houses/" + name : "Textures/Houses2/" + name);

    public static Sprite? LoadIcon(string name) => Sprites.Load("Textures/HousesIcon/" + name);
}
