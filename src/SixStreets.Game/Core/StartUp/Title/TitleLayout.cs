/*
 * Builds the title screen from back to front: the picture, titleObj with what goes away when
 * loading starts, and a curtain over both. The tap area, the spinner and the account row start
 * hidden, and TitleController shows them as the save is settled. Enter is meant to run once, since
 * it destroys the curtain and moves the logo relative to where it stands.
 */
namespace SixStreets.Game.Core;

public sealed class TitleLayout : Node
{
    public const string Picture = "Title/picture", Logo = "Title/logo";

    /// <summary>
    /// How far above its resting place the logo is built: it starts at -390 + 700 = 310, and Enter
    /// takes the same 700 off to land it at -390.
    /// </summary>
    const float LogoDrop = 700;

    /// <summary>All but the picture, which stays behind the loading screen.</summary>
    public readonly Node titleObj;
    public readonly Node logo, loadingObj;
    public readonly Button startTap;

    /// <summary>Holds the button that restores an account from another device.</summary>
    public readonly Row inheritanceButtonParent;
    public readonly KitButton restoreButton =
        Buttons.Action("TITLE_RESTORE_ACCOUNT", "cloud").Compact(440).Named("Restore Account");
    public readonly Label cloudMsgText = new Label(TextStyles.OnColor).Named("Cloud Msg Text");

    readonly Backdrop curtain;

    public TitleLayout() : base("Title Canvas") => this.Stretched().With(
        new Image(Picture).Stretched(),
        titleObj = new Node("Title Object")
        {
            (logo = new Image(Logo) { Effects.Twinkle(820) }.Set(image => image.Anchor = Anchors.Top).At(0, -390 + LogoDrop)),
            (startTap = new Button("Start") { Springiness = 0 }.With(Prompt()).Stretched().Hidden()),
            (loadingObj = new Spinner().Named("Busy").Set(spinner => spinner.Anchor = Anchors.Bottom).At(0, 110).Hidden()),
            cloudMsgText.Anchored(Anchors.Bottom, 0, 190),
            (inheritanceButtonParent = new Row { restoreButton }.Named("Account").Anchored(Anchors.TopRight, -20, -20).Hidden()),
            new Label(TextStyles.SmallOnColor) { Text = "v" + Services.Settings.AppVersion }
                .Anchored(Anchors.BottomRight, -20, 12),
        }.Stretched(),
        curtain = new Backdrop(Theme.Panel).Stretched());

    /// <summary>The picture clears, and the name drops into the sky.</summary>
    public void Enter()
    {
        curtain.FadeTo(0, 0.7).Then(curtain.Destroy);
        logo.MoveToY(logo.Y - LogoDrop, 1.3, Ease.OutBounce, delay: 0.7).Then(() => logo.Swaying(1.5f, 5));
    }

    static Ribbon Prompt()
    {
        var prompt = new Ribbon("TITLE_TAP_TO_START", Tone.Reward).Named("Prompt").Set(ribbon => ribbon.Anchor = Anchors.Bottom);
        // The scale follows one sine wave per loop: 1.04 at t = 0.25, 0.96 at t = 0.75, and 1 at
        // both ends, so the loop repeats without a jump. The prompt is held in a local because the
        // animation has to refer to it.
        return prompt.At(0, 110).With(
            new Animator("Beckon").Loop("Beckon", 1.4, t => prompt.Scaled(1 + 0.04f * MathF.Sin(t * MathF.Tau))));
    }
}
