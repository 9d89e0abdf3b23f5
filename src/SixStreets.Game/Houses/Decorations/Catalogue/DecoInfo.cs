namespace SixStreets.Game.Houses;

/// <summary>One kind of decoration, and the copies of it that the player owns.</summary>
public sealed class DecoInfo
{
    const string Folder = "Textures/Props/";

    /// <summary>A term.</summary>
    public required string name { get; init; }

    public int id { get; init; }

    public required string filename { get; init; }

    public Sprite? sprite => Sprites.Load(Folder + filename);

    public Sprite? iconSprite => Sprites.Load($"{Folder}icon_{filename}");

    public string desc { get; init; } = "";

    /// <summary>The shop's shelf, from 1.</summary>
    public int type { get; init; }

    public ResourceCode buyType { get; init; }

    public long price { get; init; }

    public long SalePrice => price * 6 / 10;

    /// <summary>Its popularity, which is shown and counts for nothing.</summary>
    public int score { get; init; }

    /// <summary>Copies owned.</summary>
    public int amount { get; set; }

    /// <summary>Copies that stand on streets.</summary>
    public int useCount { get; set; }

    public int StoredCount => amount - useCount;

    /// <summary>What the shop asks before it lists this one.</summary>
    public Condition? condition { get; init; }

    /// <summary>One entry for each copy owned.</summary>
    public List<DecoInfoUsingData> usingDatas { get; set; } = [];

    public DecoInfoUsingData? FirstStored => usingDatas.Find(copy => copy.IsStored);

    public static List<DecoInfo> LoadCsv() => Table.Read("houses/decorations.csv").InIdOrder(Parse, idColumn: 1);

    public string GetI2Name() => name.Tr();

    /// <summary>A new copy starts in the warehouse.</summary>
    public DecoInfoUsingData AddCopy()
    {
        amount++;
        usingDatas.Add(new());
        return usingDatas[^1];
    }

    /// <returns>Whether there was a stored copy to throw away.</returns>
    public bool DiscardStored()
    {
        if (StoredCount <= 0 || FirstStored is not { } copy)
            return false;
        usingDatas.Remove(copy);
        amount--;
        return true;
    }

    public void RecountPlaced() => useCount = usingDatas.Count(copy => !copy.IsStored);

    static DecoInfo Parse(TableRow row) => new()
    {
        name = row.Text(0),
        id = row.Int(1),
        filename = row.Text(2),
        desc = row.Text(3),
        type = row.Int(4),
        buyType = row.Code<ResourceCode>(5),
        price = row.Int(6),
        score = row.Int(7),
        amount = row.Int(8),
        useCount = row.Int(9),
        condition = Condition.FromCell(row, 10),
    };
}
