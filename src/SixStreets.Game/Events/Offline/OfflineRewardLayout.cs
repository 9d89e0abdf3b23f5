/*
 * Lays out the panel for earnings made while the player was away, which has no close button of its
 * own. The constructor builds the whole body once; afterwards the controller fills the tiles by
 * resource code and calls ShowPass to show whether the pass bonus applies.
 */
namespace SixStreets.Game.Events;

public sealed class OfflineRewardLayout : DialogFrame
{
    /// <summary>
    /// Built from the same list of codes that the earnings use, so each listed code has its tile; a
    /// code listed twice would throw here.
    /// </summary>
    public readonly Dictionary<ResourceCode, RewardTile> tiles =
        HouseEarnPerSec.Codes.ToDictionary(code => code, code => new RewardTile(140).Named(code.ToString()));

    public readonly KitButton ok = Buttons.Reward().Named("Take Button");
    public readonly KitButton ad = Buttons.WatchAd("OFFLINE_DOUBLE").Named("Ad Button");

    readonly Image passIcon = Icons.Image("pass", Icons.Large);
    readonly Image padlock = Icons.Image("lock", Icons.Small).OnCorner(Anchors.BottomRight, 22);
    readonly Label passText = new Label(TextStyles.OnColor, "OFFLINE_PASS_BONUS").Named("Pass Bonus");
    readonly Label passFactor = new(TextStyles.Title, "×2");

    public OfflineRewardLayout() : base("Offline Reward Panel", "OFFLINE_TITLE", closable: false) =>
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 330)
            {
                Standing("Textures/Houses/1b", -270, 250),
                Standing("Textures/Houses/4b", 270, 250),
                Effects.Halo(310),
                Standing("Icons/chest", 0, 210),
                Standing("Icons/coins", 105, 110),
                Effects.Twinkle(300),
            },
            new Label(TextStyles.Body.Wrapped(), "OFFLINE_MESSAGE"),
            new Well { new Grid(3, Theme.SmallGap) { tiles.Values } },
            new Row(Theme.SmallGap) { passIcon.With(padlock), passText, passFactor },
            Buttons.Row(ok, ad),
        };

    public void ShowPass(bool owned)
    {
        padlock.Active = !owned;
        passIcon.Tint = owned ? Color.White : Theme.NoPassTint;
        // Each style is replaced by a changed copy, so other labels that share the TextStyles
        // entry keep theirs.
        foreach (var label in new[] { passText, passFactor })
            label.Style = owned
                ? label.Style.Colored(Theme.PassGold)
                : label.Style with { Color = Theme.NoPassInk, Outline = 0 };
    }

    /// <summary>
    /// Stands a picture on the scene's bottom edge, x away from the middle: the houses at -270 and
    /// 270 flank the chest at 0.
    /// </summary>
    static Image Standing(string path, float x, float height) =>
        new Image(path).Sized(height: height).Anchored(Anchors.Bottom, x);
}
