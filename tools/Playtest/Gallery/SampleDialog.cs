/*
 * Builds the dialog of a shop from fixed values, as one of the screens that KitSampler draws. The
 * constructor stacks a picture, the wells from Earnings and Staff, and two buttons into Body.
 * Texts without a term give Say one string for each language; Say picks by position in
 * Languages.All, so a string out of order would show in the wrong language.
 */
using static SixStreets.Playtest.Gallery.KitSampler;

namespace SixStreets.Playtest.Gallery;

/// <summary>A full dialog: picture, wells, amounts and buttons.</summary>
sealed class SampleDialog : DialogFrame
{
    public SampleDialog() : base("Sample Dialog", Say("Bakery", "麵包坊", "面包坊", "パン屋さん", "ร้านขนมปัง")) =>
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 450)
            {
                // Translated here because the term has a placeholder to fill, "[value]", which
                // becomes 102.
                new Pill("COMMON_LEVEL".Tr(("[value]", 102)), Tone.Header).InCorner(Anchors.TopLeft, 20),
            }.Set(frame => frame.Sprite = Sprites.Load("Textures/Houses/1c")),
            Earnings(),
            Staff(),
            Buttons.Row(Buttons.Action("COMMON_MOVE"), Buttons.Danger("COMMON_DEMOLISH")),
        };

    /// <summary>
    /// Only the stone is marked as not enough, so both looks of an amount stand side by side.
    /// </summary>
    static Well Earnings() => new(gap: 16)
    {
        new InfoRow(
            "COMMON_EARNS",
            new AmountView().ShowRate(ResourceCode.Coins, 1240),
            new AmountView().ShowRate(ResourceCode.Wood, 86)),
        new Divider(),
        new Row(Theme.Gap)
        {
            new Column(Theme.SmallGap)
            {
                new Label(TextStyles.Caption.Left(), "COMMON_NEXT_LEVEL"),
                new Grid(2, Theme.SmallGap)
                {
                    new AmountView().Show(ResourceCode.Coins, 2_310_000),
                    new AmountView().Show(ResourceCode.Wood, 940),
                    new AmountView().Show(ResourceCode.Stone, 1200, enough: false),
                },
            }.Growing(),
            Buttons.Confirm("COMMON_UPGRADE").Sized(height: 132),
        },
    };

    /// <summary>
    /// The level is part of the label's text, so it reads "Lv 8" in every language. The price is
    /// marked as not enough to show the button in that state.
    /// </summary>
    static Well Staff() => new()
    {
        new Row(Theme.Gap)
        {
            new PictureFrame { Sprite = Sprites.Load("Textures/New UI 2.0/Staff Icon/staff016") },
            new Column(Theme.SmallGap)
            {
                new Label(TextStyles.Body.Left(), Say("Poppy", "波比", "波比", "ポピー", "ป๊อปปี้") + " · Lv 8"),
                new StarRow(showsEmpty: false, justify: Align.Start) { Count = 3 },
                new Bar(height: 36) { Value = 0.7f },
            }.Growing(),
            Buttons.Price(Say("Train", "培訓", "培训", "研修", "ฝึกฝน"))
                .Set(button => button.Show(ResourceCode.LearningPoints, 4500, enough: false)),
        },
    };
}
