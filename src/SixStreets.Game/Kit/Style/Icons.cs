namespace SixStreets.Game.Kit;

/// <summary>The pictures of assets/art/Icons.</summary>
public static class Icons
{
    public const float Small = 48, Medium = 64, Large = 96;

    public static Sprite? Load(string name) => Sprites.Load($"Icons/{name}");

    /// <summary>A square image of an icon, such as "lock".</summary>
    public static Image Image(string name, float size = Medium) => new Image(Load(name)).Sized(size, size);

    public static Image Image(ResourceCode code, float size = Medium) => new Image(Of(code)).Sized(size, size);

    /// <summary>A balance's own icon; for the other rewards, that of their kind.</summary>
    public static Sprite? Of(ResourceCode code) => code == ResourceCode.None ? null : Load(code switch
    {
        ResourceCode.Coins => "coin",
        ResourceCode.Lollipops => "lollipop",
        ResourceCode.Wood => "wood",
        ResourceCode.Stone => "stone",
        ResourceCode.Iron => "iron",
        ResourceCode.Gold => "gold",
        ResourceCode.LearningPoints => "learning",
        ResourceCode.DecoCoins => "deco_coin",
        ResourceCode.Staff => "tab_staff",
        ResourceCode.Decoration => "tab_deco",
        ResourceCode.PassDays => "pass",
        _ => "buff",
    });
}
