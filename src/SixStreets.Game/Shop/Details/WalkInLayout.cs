namespace SixStreets.Game.Shop;

public sealed class WalkInLayout : Backdrop
{
    /// <summary>Just beyond the left edge of the screen, where every walk starts.</summary>
    const float StartX = -760;

    const float Floor = -380;

    public readonly Button board = new Button("Board") { Springiness = 0 }.Covering();
    /// <summary>Holds the figure.</summary>
    public readonly Node aniObj = new Node("Holder").At(StartX, Floor).Scaled(2.2f);
    /// <summary>Shows while the figure waves.</summary>
    public readonly Node fxObj = new Node("Fanfare") { Effects.Halo(1200), Effects.Twinkle(760) }.At(0, Floor + 360);

    public WalkInLayout() : base(Theme.Dim) =>
        this.Named("Walk-In").Stretched().Hidden().With(
            fxObj,
            new Image("Kit/Goods/carpet").Anchored(Anchors.Centre, y: Floor),
            aniObj,
            new Pill("COMMON_TAP_TO_CONTINUE", Tone.Paper, height: 72).At(0, Floor - 380),
            board);
}
