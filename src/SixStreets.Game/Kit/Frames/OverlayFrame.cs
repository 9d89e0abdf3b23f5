namespace SixStreets.Game.Kit;

/// <summary>
/// Whatever opens over the screen and keeps taps from it. It starts hidden at alpha 0; once it is active, the trigger
/// "Open" pops its content in and ends at exactly alpha 1, and "Close" fades it out to exactly 0. While it pops in or
/// fades out, it keeps every tap to itself and none of its buttons answers.
/// </summary>
public class OverlayFrame : Backdrop
{
    public const string Open = "Open", Close = "Close";

    const float OpenSeconds = 0.28f, CloseSeconds = 0.16f;
    const float TallestContent = 1740;

    public OverlayFrame(string name, bool dims = true) : base(dims ? Theme.Dim : Color.Clear)
    {
        (Name, Stretch, Active, Alpha, FadesAsOne, TakesTaps) = (name, Axes.Both, false, 0, true, true);
        Add(Content);
        Add(new Settler());
        Animator = Add(new Animator("Closed")
            .Clip("Opening", OpenSeconds, PopIn, then: "Shown")
            .Clip("Closing", CloseSeconds, FadeOut, then: "Closed")
            .OnTrigger(Open, "Opening")
            .OnTrigger(Close, "Closing"));
    }

    public Animator Animator { get; }

    /// <summary>What pops in: centred, and as big as its children. Children of the overlay itself only fade.</summary>
    public Box Content { get; } = new();

    /// <summary>
    /// A quick tap meant for what lay here before must not land on a button that has just popped up under it, nor act twice on
    /// one that is going. At alpha 0 the pointer passes the overlay by anyway.
    /// </summary>
    public override bool ChildrenTakeTaps => Alpha is 0 or 1;

    /// <summary>Content that is too tall for the screen is shown smaller, so that its buttons can still be reached.</summary>
    float RestingScale => Content.Stretch == Axes.None ? Math.Min(1, TallestContent / Math.Max(1, Content.Height)) : 1;

    /// <summary>Adds an unseen button behind the content, for an overlay that a tap anywhere dismisses.</summary>
    protected Button AddBackgroundButton()
    {
        var button = new Button("Background") { Springiness = 0 }.Covering();
        Add(button);
        button.SendToBack();
        return button;
    }

    void PopIn(float progress)
    {
        Alpha = Math.Max(Alpha, Ease.Out.Apply(progress * 1.6f));
        Content.Scale = new(RestingScale * float.Lerp(0.8f, 1, Ease.OutBack.Apply(progress)));
    }

    void FadeOut(float progress)
    {
        Alpha = Math.Min(Alpha, 1 - progress);
        Content.Scale = new(RestingScale * (progress < 1 ? float.Lerp(1, 0.94f, progress) : 1));
    }

    /// <summary>Hidden in mid-fade, an overlay would be neither open nor closed for ever after.</summary>
    sealed class Settler : Behaviour
    {
        protected override void OnDisabled()
        {
            if (Node.Alpha < 1)
                Node.Alpha = 0;
        }
    }
}
