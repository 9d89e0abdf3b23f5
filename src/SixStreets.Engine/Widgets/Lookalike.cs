using SkiaSharp;

namespace SixStreets.Engine.Widgets;

/// <summary>
/// Another node's looks, drawn somewhere else and outside the original's masks, even while the original is hidden. It passes
/// the press on to the original, and one click only; a click that comes while the original is withheld, or that a control
/// which spends would not answer, passes nothing and spends nothing.
/// </summary>
public sealed class Lookalike : Node
{
    bool spent;

    public Lookalike(Node original) : base(original.Name)
    {
        Original = original;
        TakeShape();
        Add(new PointerHandler
        {
            Enter = pointer => Pass(handler => handler.Enter, pointer),
            Exit = pointer => Pass(handler => handler.Exit, pointer),
            Down = pointer => Pass(handler => handler.Down, pointer),
            Up = pointer => Pass(handler => handler.Up, pointer),
            Click = PassClick,
        });
    }

    /// <summary>Raised after the original has had the click.</summary>
    public event Action? Clicked;

    public Node Original { get; }

    /// <summary>How much larger than the original it is.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>The node that answers for the original: the first with a press handler, from the original downward.</summary>
    public Node? Answering =>
        Original.Subtree().FirstOrDefault(node => node.Behaviours.Any(b => b is PointerHandler { TakesPress: true }));

    /// <summary>Whether the original's click spends, so that the copy passes on only a tap that was meant for it.</summary>
    bool Spends => Answering?.Behaviours.Any(behaviour => behaviour is PointerHandler { Spends: true }) == true;

    /// <summary>Lies exactly where the original is now.</summary>
    public void Match()
    {
        TakeShape();
        CanvasPosition = Original.CanvasPosition;
    }

    /// <summary>Passes nothing on from now on, and tells the original that the pointer has left it.</summary>
    public void LetGo()
    {
        Pass(handler => handler.Exit, default);
        spent = true;
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (Original.IsDestroyed)
            return;
        canvas.Save();
        canvas.Scale(Original.DrawScale);
        Original.DrawTree(canvas, alpha);
        canvas.Restore();
    }

    void TakeShape()
    {
        (Size, Pivot) = (Original.Size, Original.Pivot);
        var scale = Original.Ancestry.Aggregate(Vector2.One, (product, node) => product * node.Scale);
        Scale = (scale.X * scale.Y == 0 ? Vector2.One : scale) * Zoom;
    }

    void PassClick(PointerEvent pointer)
    {
        if (spent || Original.IsWithheld || (Spends && !Pointer.IsMeantFor(this)))
            return;
        Pass(handler => handler.Exit, pointer);
        if (Answering is Pressable { IsDestroyed: false } pressable)
            pressable.Invoke();
        else
            Pass(handler => handler.Click, pointer);
        // Something that is held rather than clicked can be tried again.
        spent |= Answering?.Behaviours.Any(b => b is PointerHandler { Click: not null }) ?? true;
        Clicked?.Invoke();
    }

    void Pass(Func<PointerHandler, Action<PointerEvent>?> kind, PointerEvent pointer)
    {
        if (!spent)
            PointerHandler.Send(Answering, kind, pointer);
    }
}
