/*
 * Builds an event's button and the animator that moves it. All pictures sit inside body, and the
 * clips scale and turn body alone, so the node keeps its size on the bar. It starts hidden with
 * body at scale 0; the event sets the pictures, activates the node and fires Open, then
 * EventFinish or Close.
 */
namespace SixStreets.Game.Events;

/// <summary>One event on the bar: a face or a logo on a round plate, its badges, and a bar for the time that is left.</summary>
public sealed class EventButtonLayout : Node
{
    public const string Open = "Open", Close = "Close", EventFinish = "EventFinish";
    public const float Side = 114;

    const float FaceSide = 88, BadgeSide = 50;

    public readonly Button button;
    public readonly Image BG = new Image().Stretched();
    public readonly Image staffIcon = new Image().Sized(150, 174).At(0, -19);
    public readonly Image logoIcon = new Image().Sized(80, 80).At(0, 4);
    public readonly Image eventStateLabel = Badge("State", Anchors.TopRight);
    public readonly Image materialLabel = Badge("Material", Anchors.BottomLeft);

    /// <summary>Tells apart the kinds of event that show a face.</summary>
    public readonly Image kindLabel = Badge("Kind", Anchors.TopLeft);

    public readonly Bar timeSlider = Slider("Time Slider", Tone.Reward);
    public readonly Bar processingTimeSlider = Slider("Processing Time Slider", Tone.Confirm);
    public readonly Animator animator;

    readonly Node body;

    public EventButtonLayout(string name) : base(name)
    {
        // The radius is half the side, which makes the mask a circle; the larger staff picture is
        // cropped to it.
        var face = new Node { staffIcon }.Sized(FaceSide, FaceSide).At(0, 4).Masking(radius: FaceSide / 2);
        Node[] badges = [kindLabel, materialLabel, eventStateLabel];
        button = Buttons.Around(new Node { BG, face, logoIcon, timeSlider, processingTimeSlider, badges });
        body = new Node { button.Stretched() }.Stretched().Scaled(0);
        this.Sized(Side, Side).Hidden().With(body);
        // Clips run t from 0 to 1. In Idle, t * 5 - 4 stays at or below 0 until t is 0.8, so the
        // button rests for 3.2 seconds and wobbles for the last 0.8.
        animator = Add(new Animator("Hidden")
            .Clip("Opening", 0.35, t => body.Scaled(Ease.OutBack.Apply(t)), then: "Idle")
            .Loop("Idle", 4, t => Wobble(Math.Max(0, t * 5 - 4), degrees: 7))
            .Clip("Finishing", 0.8, Cheer, then: "Idle")
            .Clip("Closing", 0.35, t => body.Scaled(1 - Ease.InBack.Apply(t)))
            .OnTrigger(Open, "Opening")
            .OnTrigger(EventFinish, "Finishing")
            .OnTrigger(Close, "Closing"));
    }

    static Image Badge(string name, Vector2 corner) =>
        new Image().Named(name).Sized(BadgeSide, BadgeSide).OnCorner(corner, 14).Hidden();

    static Bar Slider(string name, Tone tone) =>
        new Bar(tone, height: 24).Named(name).Sized(96).Anchored(Anchors.Bottom, y: -10).Hidden();

    /// <summary>
    /// Three full swings that die away, starting and ending upright: with 7 degrees, a progress of
    /// 0.25 gives -5.25.
    /// </summary>
    void Wobble(float progress, float degrees) => body.Rotation = degrees * MathF.Sin(progress * 3 * MathF.Tau) * (1 - progress);

    /// <summary>
    /// Swells to 1.25 times the size halfway and is back at 1 by the end, so Idle takes over
    /// without a jump.
    /// </summary>
    void Cheer(float progress)
    {
        body.Scaled(1 + 0.25f * MathF.Sin(progress * MathF.PI));
        Wobble(progress, degrees: 14);
    }
}
