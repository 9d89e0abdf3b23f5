/*
 * Draws an icon and a line of text on a card that fills one button; the owner gives the height and
 * binds the tap.
 */
namespace SixStreets.Game.Progression;

/// <summary>The pink advert for the pass. The whole of it is the button.</summary>
public sealed class PassBanner : ClickingButton
{
    public PassBanner(float height) : base("Pass Banner")
    {
        // The icon takes 62% of the height up to 130: a height of 170 gives about 105, and the cap
        // holds from about 210.
        float iconSize = Math.Min(130, height * 0.62f);
        var icon = new Node { Effects.Halo(iconSize * 1.6f), new Image("Icons/pass_large").Stretched() }
            .Sized(iconSize, iconSize);
        var pitch = new Label(TextStyles.OnColor.Wrapped(), "MISSION_PASS_ADVERT").Growing();
        var card = new Card(Tone.Premium) { Padding = new(28, 12, 20, 22) };
        this.Sized(height: height).With(card.Stretched().With(new Row(Theme.SmallGap) { icon, pitch }.Growing()));
    }
}
