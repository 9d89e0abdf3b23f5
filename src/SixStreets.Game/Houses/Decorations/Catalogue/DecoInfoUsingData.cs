namespace SixStreets.Game.Houses;

/// <summary>Where one owned copy of a decoration is. It is saved as it stands.</summary>
public sealed class DecoInfoUsingData
{
    public const int Warehouse = -1, Front = 0, Back = 1;

    /// <summary>A street index, or <see cref="Warehouse"/>.</summary>
    public int floorId = Warehouse;

    /// <summary>Whether it stands in front of the houses or behind them.</summary>
    public int frontOrBack = Front;

    /// <summary>On its layer. Only x is read back, for every copy stands on the ground.</summary>
    public Point Position;

    public bool IsStored => floorId == Warehouse;

    public record struct Point(float x, float y);
}

/// <summary>The saved form of one kind of decoration.</summary>
public sealed class MiniDecoInfo
{
    const int Missing = -999;

    public int id = Missing, amount = Missing, useCount = Missing;
    public List<DecoInfoUsingData> usingDatas = [];

    public static MiniDecoInfo Of(DecoInfo deco) =>
        new() { id = deco.id, amount = deco.amount, useCount = deco.useCount, usingDatas = deco.usingDatas };

    /// <summary>Older versions kept every kind in table order, with counts that cannot be trusted.</summary>
    public static MiniDecoInfo FromLegacy(MiniDecoInfo old, int position) => new()
    {
        id = position + 1,
        amount = old.usingDatas.Count,
        useCount = old.usingDatas.Count(copy => copy is { IsStored: false }),
        usingDatas = old.usingDatas,
    };
}
