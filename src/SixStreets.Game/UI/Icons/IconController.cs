namespace SixStreets.Game.UI;

/// <summary>The play scene's store of the pictures that many views pick by a code.</summary>
public sealed class IconController : Singleton<IconController>
{
    /// <summary>By resource code − 1. The last is no decoration but a special customer's heap of coins.</summary>
    public readonly IReadOnlyList<Sprite> resourceIcons =
        Set("Icons", "coin", "lollipop", "wood", "stone", "iron", "gold", "learning", "deco_coin", "tab_staff", "coins");

    /// <summary>By resource code − 1, up to learning points.</summary>
    public readonly IReadOnlyList<Sprite> resourceIconsWithBg =
        Set("Icons/Badged", "coin", "lollipop", "wood", "stone", "iron", "gold", "learning");

    /// <summary>
    /// By a staff member's or a house's material type − 1: four materials, a guard's attack, the player, coins.
    /// </summary>
    public readonly IReadOnlyList<Sprite> characterTypeIcons =
        Set("Icons", "wood", "stone", "iron", "gold", "sword", "player", "coin");

    /// <summary>An ad to watch, and none.</summary>
    public readonly IReadOnlyList<Sprite> tvIcons = Set("Icons", "ad", "ad_off");

    /// <summary>By rarity − 1.</summary>
    public readonly IReadOnlyList<Sprite> starsSprite =
        Set("Icons/Rarity", "stars_1", "stars_2", "stars_3", "stars_4", "stars_5");

    /// <summary>Another village, and the one shown.</summary>
    public readonly IReadOnlyList<Sprite> villageButtonIcon = Set("Icons/Plates", "cream", "yellow");

    /// <summary>Apply, and cancel.</summary>
    public readonly IReadOnlyList<Sprite> applySecurityButton = Set("Icons/Plates", "green", "red");

    /// <summary>An empty post, and one on duty.</summary>
    public readonly IReadOnlyList<Sprite> applyStaffBG = Set("Icons/Plates", "well", "yellow");

    /// <summary>Enough of a material, and not enough.</summary>
    public readonly IReadOnlyList<Sprite> materialUnlockHouseDialogResBG = Set("Icons/Plates", "cream", "well");

    /// <summary>Enabled, and disabled.</summary>
    public readonly IReadOnlyList<Sprite> materialUnlockHouseDialogButton = Set("Icons/Plates", "green", "grey");

    /// <summary>The condition tables name these; see <see cref="GetStreetMissionIcon"/>.</summary>
    public readonly IReadOnlyList<Sprite> streetMissionIcons =
        Set("Icons/Missions", "task", "build", "upgrade", "coins", "staff", "customer", "deco", "fight", "booster", "street");

    /// <summary>Most events, a sale or a job seeker, and a rebuild.</summary>
    public readonly IReadOnlyList<Sprite> RandomEventBG = Set("Icons/Plates", "event_common", "event_offer", "event_urgent");

    public readonly IReadOnlyList<Sprite> RandomEventIcon = Set("Icons", "air_drop_ad", "air_drop", "sale", "hammer");

    public readonly IReadOnlyList<Sprite> RandomEventStatusIcon = Set("Icons", "notice", "failed", "done");

    public readonly Sprite staffEmptyIcon = One("Icons/staff_empty");
    public readonly Sprite pomoraPassIcon = One("Icons/pass_large");
    public readonly Sprite smallPomoraPassIcon = One("Icons/pass");

    /// <summary>While the interface is hidden, and while it is shown: each pictures what a press will do.</summary>
    public readonly IReadOnlyList<Sprite> hideUIButtonIcons = Set("Icons", "show", "hide");

    /// <summary>The two ad offers that passers-by carry.</summary>
    public readonly IReadOnlyList<Sprite> boosterIcons = Set("Icons", "boost_income", "boost_staff");

    /// <summary>While the bear bar is filling, and when it is full.</summary>
    public readonly IReadOnlyList<Sprite> callBearButtonIcons = Set("Icons", "bear_asleep", "bear_ready");

    /// <inheritdoc cref="callBearButtonIcons"/>
    public readonly IReadOnlyList<Sprite> puzzleBearBarIcons = Set("Icons", "bear_asleep", "bear");

    /// <summary>One for each language, named by its text of BEARGOD_COMETOTHETOWN_IMAGE.</summary>
    public readonly IReadOnlyList<Sprite> bearComeImages =
        Set("Icons/BearArrival", "bear_come_en", "bear_come_zh_tw", "bear_come_zh_cn", "bear_come_ja", "bear_come_th");

    /// <summary>The mission icon of this name, or else the first.</summary>
    public Sprite GetStreetMissionIcon(string spriteName) =>
        streetMissionIcons.FirstOrDefault(icon => icon.Name == spriteName, streetMissionIcons[0]);

    static Sprite[] Set(string folder, params string[] names) => [.. names.Select(name => One($"{folder}/{name}"))];

    static Sprite One(string path) => Sprites.Load(path) ?? throw new InvalidDataException($"There is no picture \"{path}\".");
}
