namespace SixStreets.Game.Events;

/// <summary>
/// What active and passive boosters share. The controller's own record holds the table's base figures and the player's level;
/// everybody else reads a copy with the figures of one level.
/// </summary>
public abstract record Booster
{
    /// <summary>From 1, in table order.</summary>
    public int Id { get; init; }

    /// <summary>A term.</summary>
    public string Name { get; init; } = "";

    /// <summary>A term.</summary>
    public string Description { get; init; } = "";

    public string IconName { get; init; } = "";

    /// <summary>The player's level, in a copy too; 0 until the booster is learned.</summary>
    public int Level { get; set; }

    public int LevelMax { get; init; }

    public ResourceCode Pricetype { get; init; }

    /// <summary>In a copy, the price of the player's next level, whichever level the copy is for.</summary>
    public Amount Price { get; init; }

    public float PriceCoefficient { get; init; }

    /// <summary>The strength of the effect; each id says what it means.</summary>
    public decimal Special { get; init; }

    public Sprite? IconSprite => Picture(IconName);

    public bool IsMaxed => Level >= LevelMax;

    /// <summary>Of the controller's own record: the price of the next level.</summary>
    public Amount NextPrice =>
        Level <= 0 ? Price : Amount.From(Price.ToDouble() * Math.Pow(PriceCoefficient, Level), Rounding.Down);

    protected static Sprite? Picture(string name) => name == "" ? null : Sprites.Load("Textures/New UI 2.0/Booster/" + name);
}
