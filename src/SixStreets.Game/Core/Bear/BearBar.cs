namespace SixStreets.Game.Core;

/// <summary>The mini game's copy of the bear bar: the bear, the points and the level. A tap on the bear calls it.</summary>
public sealed class BearBar : Row
{
    public BearBar(float width = 620) : base(Theme.SmallGap)
    {
        var icon = new Image().Sized(Icons.Large, Icons.Large);
        var light = Effects.Halo(190);
        var bear = Buttons.Around(new Node { light, icon }.Sized(Icons.Large, Icons.Large), "Call Bear");
        bear.Bind(() => GameManager.Instance.CallBear());
        var level = new Pill(tone: Tone.Header, height: 52);
        this.Named("Bear Bar").Sized(width).With(bear, new BearPoints(height: 46).Growing(), level);

        Add(new Readout(Shown.BearBar, game =>
        {
            light.Active = game.IsBearBarFull;
            icon.Sprite = IconController.Instance.puzzleBearBarIcons[game.IsBearBarFull ? 1 : 0];
            level.Text = LevelText(game);
        }));
    }

    internal static string LevelText(GameManager game) => $"Lv {game.callBearTimes + 1}";
}

/// <summary>The points in the bear bar, under a rainbow once it is full.</summary>
sealed class BearPoints : Box
{
    public BearPoints(float height)
    {
        var bar = new Bar(Tone.Premium, height).Stretched();
        var rainbow = new Image("Core/rainbow_bar") { KeepsAspect = false }.Covering(4).Masking(height / 2);
        bar.Add(rainbow);
        rainbow.SendToBack();
        this.Sized(height: height).With(bar).Add(new Readout(Shown.BearBar, game =>
        {
            bar.Show(game.callBearBarValue, game.BearBarTarget);
            rainbow.Active = game.IsBearBarFull;
        }));
    }
}
