/*
 * Builds the dialog that offers a house for materials or for lollipops. The constructor assembles
 * the fixed content once, leaving picture, yields, description and the lollipop price for the
 * owner to fill. The materials button has neither plate sprite nor cost until ShowMaterials runs,
 * which may be repeated whenever the cost or its state changes.
 */
namespace SixStreets.Game.Houses;

public sealed class UnlockHouseLayout : DialogFrame
{
    public readonly SceneFrame picture = new(height: 380);
    public readonly YieldBadges yields = new(Align.End);
    public readonly Label description = new Label(TextStyles.Body.Wrapped()).Named("Description");

    public readonly Button materialsUnlock;
    public readonly PriceButton lollipopsUnlock = Buttons.Price("UNLOCK_HOUSE_NOW", Tone.Action).Named("Lollipops Unlock Button");

    readonly Image materialsPlate = new Image().Covering();
    readonly Row materials = new(Theme.SmallGap / 2);

    public UnlockHouseLayout() : base("Unlock House Dialog")
    {
        // Spending is called here because a plain Button is not marked so; lollipopsUnlock gets
        // the mark in PriceButton's constructor.
        materialsUnlock = Buttons.Around(
            new Column(4, new Insets(14, 10, 14, 22), Align.Centre)
            {
                materialsPlate,
                new Label(TextStyles.OnColor, "COMMON_UNLOCK"),
                materials,
            },
            "Materials Unlock Button").Spending();
        Body = new Column(Theme.Gap)
        {
            picture.With(Icons.Image("lock", Icons.Large).InCorner(Anchors.TopRight)),
            new Well { new InfoRow("COMMON_EARNS", yields), new Divider(), description },
            new Row(Theme.Gap)
            {
                new PictureFrame(150) { Sprite = Sprites.Load("Textures/New UI 2.0/Staff Icon/staff013") },
                new Label(TextStyles.Paragraph, "UNLOCK_HOUSE_DIALOG_DESC").Growing(),
            },
            Buttons.Row(materialsUnlock.Sized(height: 150), lollipopsUnlock.Sized(height: 150)),
        };
    }

    /// <summary>
    /// Changes looks only: whether materialsUnlock answers a tap is not touched here.
    /// </summary>
    public void ShowMaterials(IReadOnlyList<Reward> cost, bool enabled)
    {
        // Indexes both sprite lists below, so each needs an entry at 0 and at 1.
        int look = enabled ? 0 : 1;
        materialsPlate.Sprite = IconController.Instance.materialUnlockHouseDialogButton[look];
        var style = enabled ? TextStyles.SmallOnColor : TextStyles.Small.Colored(Theme.DisabledInk);
        // An empty cost yields a single coin chip reading "FREE"; two rewards yield two chips and
        // no "FREE".
        materials.ReplaceChildren(cost.Select(item => Item(item.Code, item.Amount.Display))
            .DefaultIfEmpty(Item(ResourceCode.Coins, "FREE".Tr())));

        Box Item(ResourceCode code, string text) => new(new Insets(12, 8, 14, 12))
        {
            new Image(IconController.Instance.materialUnlockHouseDialogResBG[look]).Covering(),
            new AmountView(code, style) { Text = text }.Stretched(),
        };
    }
}
