namespace SixStreets.Game.Shop;

/// <summary>Where the shop's tables find their pictures.</summary>
public static class ShopArt
{
    const string Root = "Textures/New UI 2.0/";

    public const string Goods = Root + "ui_shop/", Boosters = Root + "Booster Panel/", StaffPanel = Root + "Staff Panel/";
    public const string Backgrounds = Root + "New Package Details/";

    /// <summary>The name "0" means no picture.</summary>
    public static Sprite? Load(string name) => name == "0" ? null : Sprites.Load(Goods + name);

    /// <summary>A banner or a package's main item, whose name tells its folder.</summary>
    public static Sprite? GetIconA(string name) => name == "0" ? null : Sprites.Load(FolderOf(name) + name);

    /// <summary>The glow behind goods of a resource.</summary>
    public static Sprite? Glow(ResourceCode code) => ToneOf(code).Paint("Goods/glow");

    public static Tone ToneOf(ResourceCode code) => code switch
    {
        ResourceCode.Coins or ResourceCode.Gold => Tone.Reward,
        ResourceCode.Lollipops => Tone.Premium,
        ResourceCode.Wood => Tone.Confirm,
        ResourceCode.Stone => Tone.Header,
        ResourceCode.Iron or ResourceCode.LearningPoints => Tone.Action,
        _ => Tone.Rare,
    };

    static string FolderOf(string name) =>
        name.Contains("speedup") || name.Contains("staffbuff") ? Boosters
        : name.Contains("staff") ? Staff.PortraitFolder
        : name.Contains("Props") ? "Textures/Props/"
        : Goods;
}
