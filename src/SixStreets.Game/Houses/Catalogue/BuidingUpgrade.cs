namespace SixStreets.Game.Houses;

/// <summary>A look stage: the picture that a house wears from <paramref name="UpgradeLevel"/> on.</summary>
public sealed record BuidingUpgrade(string SpriteName, int UpgradeLevel)
{
    /// <summary>How many every type has.</summary>
    public const int Stages = 3;

    public Sprite? Sprite => LoadPicture(SpriteName);

    public Sprite? iconSprite => LoadIcon(SpriteName);

    public static Sprite? LoadPicture(string name) =>
        Sprites.Load(Sprites.Exists("Textures/Houses/" + name) ? "Textures/Houses/" + name : "Textures/Houses2/" + name);

    public static Sprite? LoadIcon(string name) => Sprites.Load("Textures/HousesIcon/" + name);
}
