/*
 * Draws the gacha button from three portraits, a title and one of two signs: a countdown, or a
 * pill for a draw that is ready. Both signs start hidden, and ShowCoolDown turns on just one of
 * them, depending on whether it is given any seconds.
 */
namespace SixStreets.Game.Staffing;

/// <summary>The wide button that leads to the gacha page.</summary>
public sealed class GachaBanner : Button
{
    public readonly TimerView timer = new TimerView().Named("Gacha Timer").Hidden();

    readonly Pill ready = new Pill("GACHA_FREE_READY", Tone.Reward, "ad").Hidden();

    public GachaBanner() : base("Gacha Banner") => this.Sized(height: 230).With(new Card(Tone.Premium)
    {
        new Node
        {
            // The halo sits behind the middle portrait, which is larger and added last, so that it
            // overlaps its neighbours.
            Effects.Halo(760, Color.White.WithAlpha(0.7f)).Set(halo => halo.Anchor = Anchors.Right).At(-180, -20),
            Star("staff069", -290, 0.6f),
            Star("staff075", -80, 0.6f),
            Star("staff072", -185, 0.68f),
        }.Covering(new Insets(6, 6, 6, 16)).Masking(24),
        new Row(Theme.SmallGap, new Insets(0, 0, 340, 0))
        {
            Icons.Image("gacha", 150),
            new Column(Theme.SmallGap)
            {
                new Label(TextStyles.Button.Left(), "GACHA_BANNER_TITLE"),
                new Row(justify: Align.Start) { timer, ready },
            }.Growing(),
        },
    }.Stretched());

    /// <param name="secondsLeft">Until the next draw for an ad; null when it is ready.</param>
    public void ShowCoolDown(double? secondsLeft)
    {
        (timer.Active, ready.Active) = (secondsLeft != null, secondsLeft == null);
        // The 0 only stands in for null, when the timer is hidden anyway.
        timer.Show(secondsLeft ?? 0);
    }

    /// <summary>
    /// Measured from the right edge, so x is negative; scale 0.6 gives 192 by about 223.
    /// </summary>
    static Image Star(string portrait, float x, float scale) =>
        new Image(Staff.PortraitFolder + portrait).Sized(320 * scale, 372 * scale).Set(image => image.Anchor = Anchors.Right)
            .At(x, -18);
}
