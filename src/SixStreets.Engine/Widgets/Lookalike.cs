using SkiaSharp;

namespace SixStreets.Engine.Widgets;

/// <summary>
/// Another node's looks, drawn somewhere else and outside the original's masks, even while the original is hidden. It passes
/// the press on to the original, and one click only.
/// </summary>
public sealed class Lookalike : Node
{
    bool spent;

    public Lookalike(Node original) : base(original.Name)
    {
        Original = original;
        (Size, Pivot) = (original.Size, original.Pivot);
        Scale = original.ToCanvas(Vector2.One) - original.CanvasPosition;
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

    /// <summary>The node that answers for the original: the first with a press handler, from the original downward.</summary>
    Node? Answering => Original.Subtree().FirstOrDefault(node => node.Behaviours.Any(b => b is PointerHandler { TakesPress: true }));

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (!Original.IsDestroyed)
            Original.DrawTree(canvas, alpha);
    }

    void PassClick(PointerEvent pointer)
    {
        if (spent)
            return;
        Pass(handler => handler.Exit, pointer);
        if (Answering is Pressable { IsDestroyed: false } pressable)
            pressable.Invoke();
        else
            Pass(handler => handler.Click, pointer);
        // Something that is held rather than clicked can be tried again.
        spent = Answering?.Behaviours.Any(b => b is PointerHandler { Click: not null }) ?? true;
        Clicked?.Invoke();
    }

    void Pass(Func<PointerHandler, Action<PointerEvent>?> kind, PointerEvent pointer)
    {
        if (!spent)
            PointerHandler.Send(Answering, kind, pointer);
    }
}
