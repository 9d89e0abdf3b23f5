namespace SixStreets.Game.Street;

/// <summary>One row of a look table.</summary>
public sealed class SpineCharInfo
{
    public int id;

    /// <summary>The skin.</summary>
    public string charName = "";

    /// <summary>Goes before the name of every clip that the look plays.</summary>
    public string aniName = "";

    /// <summary>The place of a staff look's rig in <see cref="CustomerController.realChar"/>.</summary>
    public int index;

    public static SpineCharInfo FromRow(TableRow row) =>
        new() { id = row.Int(0), charName = row.Text(1), aniName = row.Text(2), index = row.Int(3) };
}
