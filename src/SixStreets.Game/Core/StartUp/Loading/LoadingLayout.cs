/*
 * Covers the title with a loading bar, hidden until LoadingController activates it and then calls
 * Show with each percentage from 0 to 100.
 */
namespace SixStreets.Game.Core;

/// <summary>A villager who walks along a bar, in the sky of the title's picture.</summary>
public sealed class LoadingLayout : Node
{
    const float BarWidth = 780;

    readonly Label loadText;
    readonly Bar bar;
    readonly Figure walker;

    public LoadingLayout() : base("Loading") => this.Stretched().Blocking().Hidden().Add(
        new Column(Theme.SmallGap)
        {
            (bar = new Bar(Tone.Reward, height: 60, track: Theme.Panel)
            {
                (walker = new Figure(Rigs.Person, "mainchar1001") { Anchor = Anchors.TopLeft, Scale = new(-0.6f, 0.6f) }),
            }),
            (loadText = new Label(TextStyles.Banner).Named("Percentage")),
            new Label(TextStyles.Button, "TITLE_LOADING"),
        }.Sized(BarWidth).Anchored(Anchors.Top, 0, -330).Set(_ => walker.Play("Char0000_Walk01_Side_L")));

    public void Show(int percent)
    {
        (loadText.Text, bar.Value) = ($"{percent}%", percent / 100f);
        // Reads the bar's value, so that must be set first. The walker keeps 40 from either end:
        // at 50 percent he stands at 390, halfway between 40 and 740.
        walker.Position = new(float.Lerp(40, BarWidth - 40, bar.Value), -6);
    }
}
