namespace SixStreets.Game.Kit;

/// <summary>The game's flat colours and its measures, in canvas units. Raised things take a <see cref="Tone"/>.</summary>
public static class Theme
{
    public const float SmallGap = 12;
    public const float Gap = 24;
    public const float LargeGap = 36;

    /// <summary>Between the screen's edge and a page's content.</summary>
    public const float Margin = 28;

    /// <summary>The least width and height of anything that is tapped.</summary>
    public const float Target = 88;

    public const float ButtonWidth = 340;
    public const float ButtonHeight = 116;
    public const float TallButtonHeight = 132;
    public const float DialogWidth = 940;

    public static readonly Color Ink = Color.Hex(0x683E26);
    public static readonly Color QuietInk = Color.Hex(0xA07A58);
    public static readonly Color Panel = Color.Hex(0xFFF8EA);
    public static readonly Color Well = Color.Hex(0xF6E9CF);
    public static readonly Color Lip = Color.Hex(0xE3C99B);
    public static readonly Color Wood = Color.Hex(0xB98355);
    public static readonly Color Sky = Color.Hex(0x9BD8F5);
    public static readonly Color Enough = Color.Hex(0x009E80);
    public static readonly Color Lacking = Color.Hex(0xFE2E46);

    /// <summary>A price on a button that cannot be used yet.</summary>
    public static readonly Color DisabledInk = Color.Hex(0x7196AA);

    /// <summary>The pass's badge: its text for a holder, and its picture and text for anybody else.</summary>
    public static readonly Color PassGold = Color.Hex(0xFFD449);
    public static readonly Color NoPassTint = Color.Hex(0x808080), NoPassInk = Color.Hex(0x4D4D4D);

    /// <summary>Lies over whatever is behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x2E1B10).WithAlpha(0.62f);

    /// <summary>The lights going down for a prize.</summary>
    public static readonly Color Twilight = Color.Hex(0x3B2370).WithAlpha(0.86f);

    /// <summary>The tint of a picture whose subject the player has yet to find.</summary>
    public static readonly Color Silhouette = Color.Hex(0x4A3426).WithAlpha(0.75f);
}
