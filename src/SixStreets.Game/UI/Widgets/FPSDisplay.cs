using SkiaSharp;

namespace SixStreets.Game.UI;

/// <summary>The smoothed frame rate, in the top left corner. It is transparent until a developer gives it a colour.</summary>
public sealed class FPSDisplay : Controller<FPSDisplay, Label>
{
    public static readonly Color Unseen = new(1, 1, 0, 0);

    const float Smoothing = 0.1f;

    DateTimeOffset lastFrame = Clock.UtcNow;
    double deltaTime;

    public FPSDisplay() : base(new Label(new TextStyle(25, Unseen).Left()).Anchored(Anchors.TopLeft, 25, -25)) =>
        Layout.Add(new FrameCounter(this));

    void CountFrame()
    {
        deltaTime += ((Clock.UtcNow - lastFrame).TotalSeconds - deltaTime) * Smoothing;
        lastFrame = Clock.UtcNow;
    }

    protected override void OnStep()
    {
        if (Layout.Color.A > 0 && deltaTime > 0)
            Layout.Text = $"   {1 / deltaTime:0.} FPS";
    }

    /// <summary>Steps come at a fixed rate, so frames can only be counted as they are drawn.</summary>
    sealed class FrameCounter(FPSDisplay display) : Node
    {
        protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) => display.CountFrame();
    }
}
