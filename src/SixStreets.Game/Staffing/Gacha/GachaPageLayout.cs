/*
 * Lays out the page on which staff are drawn: a background with a machine and two waving figures,
 * the reveal's stages, a title bar and a lower panel with three draw buttons. The nodes kept in
 * fields are the handles by which controllers drive it. During a reveal, StaffsController switches
 * gachaBG off, then calls HideStages and plays one stage after another.
 */
namespace SixStreets.Game.Staffing;

public sealed class GachaPageLayout : OverlayFrame
{
    public readonly Node gachaBG, gachaTitle, gachaLower;
    /// <summary>
    /// The reveal plays these in array order and starts its sound with the last one, so reordering
    /// them changes both the acts and the moment of the sound.
    /// </summary>
    public readonly RevealStage[] stages = [new CrankStage(), new DropStage(), new BurstStage()];
    public readonly KitButton closeButton = Buttons.Close();
    public readonly PriceButton freeGachaButton = Draw("Free Gacha", "GACHA_DRAW_PLAIN", Tone.Action);
    public readonly PriceButton lollipop30GachaButton = Draw("30 Lollipop Gacha", "GACHA_DRAW_PLAIN", Tone.Action);
    public readonly PriceButton lollipopGachaButton = Draw("Lollipop Gacha", "GACHA_DRAW_LUCKY", Tone.Confirm);
    public readonly Pill discount = Badges.Tag("").Named("Discount").At(10, 30);

    public GachaPageLayout() : base("Gacha Page", dims: false) => this.With(
        gachaBG = new Node("Gacha BG")
        {
            new Image("Staff/tent"),
            Effects.Halo(1100, Color.White).At(0, 220),
            new GachaMachine(),
            Host("staff072", -372),
            Host("staff070", 372),
            Effects.Twinkle(700).At(0, 240),
        }.Stretched().Masking(),
        new Node { stages }.Stretched(),
        gachaTitle = new Node("Gacha Title")
        {
            new Ribbon("GACHA_TITLE", Tone.Premium).Anchored(Anchors.Top, y: -120),
            new Counter(ResourceCode.Lollipops).Live().Anchored(Anchors.TopLeft, Theme.Margin, -Theme.Margin),
            closeButton.InCorner(Anchors.TopRight, Theme.Margin),
        }.Stretched(),
        gachaLower = new Panel(Theme.LargeGap)
        {
            new Label(TextStyles.Body.Wrapped(), "GACHA_HINT").Sized(height: 100),
            new Row(ScrollList.Gap) { freeGachaButton, lollipop30GachaButton, lollipopGachaButton.With(discount) }
                .Named("Button Group"),
        }.Named("Gacha Lower").Sized(1024).Anchored(Anchors.Bottom, y: 70));

    /// <summary>
    /// A stage keeps its last pose when its act ends, so it must be switched off before the next
    /// one; RevealStage.Play switches its own stage on again.
    /// </summary>
    public void HideStages()
    {
        foreach (var stage in stages)
            stage.Active = false;
    }

    static PriceButton Draw(string name, string term, Tone tone) =>
        Buttons.Price(term, tone).Named(name).Sized(height: 164).Growing();

    /// <summary>
    /// The offset goes to the figure and not to the holder, which stays at (0, 130): -372 and 372
    /// set the two figures at equal distances on either side of the centre.
    /// </summary>
    static Node Host(string skin, float x) =>
        new GetNewCharacterAnimationController(x).At(0, 130).Set(holder => holder.RenewSpineStaff(new(Rigs.Person, skin)));
}
