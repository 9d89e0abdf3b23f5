namespace SixStreets.Game.Houses;

/// <summary>Where a house stands. Saves hold the street index and the slot as the floats x and y.</summary>
public readonly record struct HousePosition(float x, float y)
{
    public int Street => (int)x;

    /// <summary>0 to 2, from the left.</summary>
    public int Slot => (int)y;

    public int Village => WorldSize.VillageOf(Street);
}
