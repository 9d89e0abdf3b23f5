namespace SixStreets.Game.Shop;

/// <summary>What a package of the third pattern is built around.</summary>
public enum NewIapType { None = 0, Booster = 1, Staff = 2, Pass = 3 }

/// <summary>A picture beside a package's main item, with the count written under it ("0" for none).</summary>
public readonly record struct PackageCorner(Sprite? Icon, string Count = "0")
{
    public bool HasCount => Count is not (null or "0");
}

/// <summary>A row of the package table: something sold for money, and how its card looks.</summary>
public sealed record PackageEX
{
    public const string RankUp = "Rank Up Package", Bundle = "Bundle Package", Common = "Common Package";

    /// <summary>In a <see cref="group"/>, the end of the chain.</summary>
    public const string NoPackage = "0";

    /// <summary>The patterns: a main item between corners, corners only, and one that opens the new-type pop-up.</summary>
    public const int MainItem = 1, CornersOnly = 2, NewType = 3;

    public int id { get; init; }

    /// <summary>A term.</summary>
    public string name { get; init; } = "";

    public string description { get; init; } = "";

    /// <summary>Also the preference that holds the start of its offer.</summary>
    public string productID { get; init; } = "";

    public string iOSProductID { get; init; } = "";

    public Sprite? banner { get; init; }

    public float price { get; init; }

    /// <summary>The main contents, as a reward string.</summary>
    public string itemA { get; init; } = "0";

    public string itemB { get; init; } = "0";

    /// <summary>The main item's picture, whose name also tells its kind.</summary>
    public string icon_A { get; init; } = "0";

    /// <summary>The main item's stars, or a booster's duration ("24h", "∞"), or "0".</summary>
    public string No_A { get; init; } = "0";

    /// <summary>From left to right: BL2, BL1, BR1, BR2.</summary>
    public IReadOnlyList<PackageCorner> Corners { get; init; } = [default, default, default, default];

    /// <summary>Whether a purchase is remembered and takes its cards away.</summary>
    public bool limited { get; init; }

    /// <summary>Seconds from the start of the offer; 0 is for ever.</summary>
    public int limitTime { get; init; }

    /// <summary>Shown as it stands, in every language.</summary>
    public string promote { get; init; } = "";

    /// <summary>Per cent.</summary>
    public int discount { get; init; }

    /// <summary>The codes of the resources whose lack it is offered for, each followed by "_".</summary>
    public string isNotEnough { get; init; } = "";

    public int rankCondition { get; init; }

    /// <summary>The product offered next when this one is bought, "_", and the one offered when its time runs out.</summary>
    public string group { get; init; } = "";

    public int pattern { get; init; }

    public NewIapType isNewIapType { get; init; }

    /// <summary>A new-type package's lollipops, as a reward string.</summary>
    public string loliipops { get; init; } = "0";

    /// <summary>A new-type package's materials, as multiples of the amounts that suit the player's rank.</summary>
    public string materialBonus { get; init; } = "0";

    public string packageDetailBG { get; init; } = "0";

    /// <summary>Its pop-up group; 0 for none.</summary>
    public int isPopUp { get; init; }

    /// <summary>Whether its rank alone puts it on offer, without a chain.</summary>
    public bool isActive { get; init; }

    public string packageType { get; init; } = "";

    public string NextWhenBought => group.Split('_')[0];

    public string NextWhenRunOut => group.Split('_').ElementAtOrDefault(1) ?? NoPackage;

    /// <summary>Among the common packages a banner stands alone; the others are packs, sold in rows of three.</summary>
    public bool IsBanner => productID.Contains("package");

    public bool IsPack => packageType == Common && !IsBanner;

    public bool ShowsPass => icon_A.Contains("pomora");

    public bool ShowsBooster => No_A.Contains('h') || No_A.Contains('∞');

    public string BoosterDuration => No_A == "∞" ? "PERMANENT".Tr() : No_A;

    public int Stars => int.TryParse(No_A, out int stars) ? stars : 0;

    public Reward MainReward => Reward.ParseAll(itemA).FirstOrDefault();

    /// <summary>The staff member that it brings; 0 for none.</summary>
    public int StaffId => MainReward.Code == ResourceCode.Staff ? MainReward.Id : 0;

    /// <summary>The amount of <see cref="loliipops"/> as it is shown; null without any.</summary>
    public string? LollipopText => Reward.ParseAll(loliipops) is [var gift, ..] ? gift.Amount.Display : null;

    public string PriceText => Purchases.PriceText(productID, price);

    public bool IsOfferedFor(ResourceCode lacking) => isNotEnough.Contains($"{(int)lacking}_");

    public static List<PackageEX> LoadFromCsv() => Table.Read("shop/packages.csv", FromRow);

    public static PackageEX FromRow(TableRow row) => new()
    {
        id = row.Int(0),
        name = row.Text(1),
        description = row.Text(2),
        productID = row.Text(3),
        iOSProductID = row.Text(4),
        banner = ShopArt.GetIconA(row.Text(5)),
        price = row.Float(6),
        itemA = Reward.Format(row.Rewards(7)),
        itemB = Reward.Format(row.Rewards(8)),
        icon_A = row.Text(9),
        Corners = [.. Enumerable.Range(0, 4).Select(i => new PackageCorner(ShopArt.Load(row.Text(10 + i)), row.Text(15 + i)))],
        No_A = row.Text(14),
        limited = row.Flag(19),
        limitTime = row.Int(20),
        promote = row.Text(21),
        discount = row.Int(22),
        isNotEnough = row.Text(23),
        rankCondition = row.Int(24),
        group = row.Text(25),
        pattern = row.Int(26),
        isNewIapType = (NewIapType)row.Int(27),
        loliipops = row.Text(28),
        materialBonus = row.Text(29),
        packageDetailBG = row.Text(30),
        isPopUp = row.Int(31),
        isActive = row.Flag(32),
        packageType = row.Text(33),
    };
}
