namespace SixStreets.Game.Houses;

/// <summary>One look of a village: a picture for each street, a ground strip and perhaps something falling.</summary>
public sealed class FloorBgInfo
{
    /// <summary>A term.</summary>
    public required string name { get; init; }

    public int id { get; init; }

    /// <summary>The stem of its street pictures' names.</summary>
    public required string filename { get; init; }

    public required string floorName { get; init; }

    public Sprite? sprite => Backgrounds.OfStreet(filename, 0);

    public Sprite? floorSprite => Backgrounds.Load(floorName);

    public bool isBuy { get; set; }

    public bool isUse { get; set; }

    /// <summary>From 1.</summary>
    public int village { get; init; } = 1;

    public ResourceCode buyType { get; init; }

    public long price { get; init; }

    /// <summary>"Snow" or "Paper"; anything else means none.</summary>
    public string effect { get; init; } = "";

    public static List<FloorBgInfo> LoadCsv() => Table.Read("houses/backgrounds.csv").InIdOrder(Parse, idColumn: 1);

    static FloorBgInfo Parse(TableRow row) => new()
    {
        name = row.Text(0),
        id = row.Int(1),
        filename = row.Text(2),
        isBuy = row.Int(3) == 1,
        isUse = row.Int(3) == 1,
        buyType = DecoCurrency.Of((ResourceCode)row.Int(4)),
        price = row.Long(5),
        floorName = row.Text(6),
        village = row.Int(7) is >= 1 and <= WorldSize.Villages and var village ? village : throw row.Error(7, "no such village"),
        effect = row.Text(8),
    };
}
