/*
 * Shows the bear bar's state and sends a tap to OnClickMainBear, which calls the bear or opens the
 * puzzle panel. Its readout and the one in BearPoints share Shown.BearBar. AddCallBearBarValue
 * redraws that, even when it adds zero.
 */
namespace SixStreets.Game.Core;

/// <summary>The bear under the top bar's buttons, over its copy of the bar. It sleeps until the bar is full.</summary>
public sealed class MainBearButton : Button
{
    public MainBearButton() : base("Bear Button")
    {
        var face = new Image().Sized(88, 88).At(0, 2);
        var light = Effects.Halo(220);
        var bling = Effects.Twinkle(110);
        var level = new Pill(tone: Tone.Header, height: 38) { Padding = new(12, 0) }.Anchored(Anchors.Top, 0, -4);
        this.Sized(RightBar.Breadth, 170).With(
            light,
            new Image(Tone.Paper.Paint("button_round")).Sized(108, 108).At(0, -2),
            face,
            new BearPoints(height: 36).Sized(RightBar.Breadth - 8).Anchored(Anchors.Bottom),
            level,
            bling);
        Bind(() => GameManager.Instance.OnClickMainBear());

        Add(new Readout(Shown.BearBar, game =>
        {
            light.Active = bling.Active = game.IsBearBarFull;
            face.Sprite = IconController.Instance.callBearButtonIcons[game.IsBearBarFull ? 1 : 0];
            // Calls count from 0, so this reads "Lv 1" before the day's first call and stops at
            // "Lv 5".
            level.Text = BearBar.LevelText(game);
        }));
    }
}
