namespace SixStreets.Game.Core;

/// <summary>The bear at the side of the town, over its copy of the bar. It sleeps until the bar is full.</summary>
public sealed class MainBearButton : Button
{
    public MainBearButton() : base("Bear Button")
    {
        var face = new Image().Sized(112, 112).At(0, 14);
        var light = Effects.Halo(270).At(0, 14);
        var bling = Effects.Twinkle(170);
        var level = new Pill(tone: Tone.Header, height: 42) { Padding = new(12, 0) }.Anchored(Anchors.Top, 0, 26);
        this.Sized(150, 170).With(
            light,
            new Image(Tone.Paper.Paint("button_round")).Sized(136, 136).At(0, 10),
            face,
            new BearPoints(height: 38).Sized(150).Anchored(Anchors.Bottom),
            level,
            bling);
        Bind(() => GameManager.Instance.OnClickMainBear());

        Add(new Readout(Shown.BearBar, game =>
        {
            light.Active = bling.Active = game.IsBearBarFull;
            face.Sprite = IconController.Instance.callBearButtonIcons[game.IsBearBarFull ? 1 : 0];
            level.Text = BearBar.LevelText(game);
        }));
    }
}
