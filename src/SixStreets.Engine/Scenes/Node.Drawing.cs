using SkiaSharp;

namespace SixStreets.Engine.Scenes;

// Drawing and hit-testing. Every node is also a group: its alpha, mask and tap switches hold for all below it.
public partial class Node
{
    static readonly SKPaint layerPaint = new();
    static readonly SKRoundRect maskShape = new();

    /// <summary>Multiplies down the tree. At 0 nothing here or below is drawn or takes taps.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Fades as a single picture, so that overlapping children do not show through. Costs a layer while fading.
    /// </summary>
    public bool FadesAsOne { get; set; }

    /// <summary>Hides whatever is drawn, and refuses whatever is tapped, outside its rectangle.</summary>
    public bool Masks { get; set; }

    public float MaskRadius { get; set; }

    /// <summary>Whether the pointer stops at this node's rectangle, whatever is drawn there.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>The pointer goes past this node and all below it.</summary>
    public bool TapsPassThrough { get; set; }

    /// <summary>While false, buttons, toggles and sliders here and below still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public bool InteractableInTree => Interactable && (Parent?.InteractableInTree ?? true);

    /// <summary>While false the pointer reaches nothing below this node, though the node itself may still stop it.</summary>
    public virtual bool ChildrenTakeTaps => true;

    /// <summary>Whether an ancestor keeps the pointer from this node for now.</summary>
    public bool IsWithheld => Parent is { } parent && (!parent.ChildrenTakeTaps || parent.IsWithheld);

    /// <summary>Whether it is active and neither it nor an ancestor is faded out.</summary>
    public bool IsShown => ActiveInTree && Alpha > 0 && (Parent?.IsShown ?? true);

    /// <summary>Whether it is active and neither it nor an ancestor is faded at all.</summary>
    public bool IsSolid => ActiveInTree && Alpha >= 1 && (Parent?.IsSolid ?? true);

    /// <summary>Moves the picture only, not the place where the node is found and tapped.</summary>
    internal Vector2 DrawOffset { get; set; }

    /// <summary>Scales the picture only.</summary>
    internal float DrawScale { get; set; } = 1;

    /// <summary>
    /// How far children draw outside their rectangles, where that is known: those out of sight are then skipped.
    /// </summary>
    protected virtual float ChildOverhang => float.PositiveInfinity;

    /// <summary>Draws the node's own picture, under its children. Skia's y runs down; the origin is the pivot.</summary>
    protected virtual void Draw(SKCanvas canvas, SKRect bounds, float alpha) { }

    /// <summary>Draws the node and its children with the pivot at the canvas's origin, even if the node is hidden.</summary>
    public void DrawTree(SKCanvas canvas, float alpha = 1)
    {
        UpdateLayout();
        canvas.Save();
        DrawContents(canvas, alpha);
        canvas.Restore();
    }

    /// <summary>The topmost node here or below that takes taps at a point of this node's own space.</summary>
    internal Node? HitTest(Vector2 point)
    {
        bool inside = ArrangedBounds.Contains(point);
        if (Masks && !inside)
            return null;
        for (int i = ChildrenTakeTaps ? children.Length - 1 : -1; i >= 0; i--)
        {
            var child = children[i];
            if (child is { Active: true, Alpha: > 0, TapsPassThrough: false }
                && (child.TakesTaps || child.children.Length > 0)
                && Matrix3x2.Invert(child.ToParent, out var inward)
                && child.HitTest(Vector2.Transform(point, inward)) is { } hit)
                return hit;
        }
        return TakesTaps && inside ? this : null;
    }

    void DrawContents(SKCanvas canvas, float alpha)
    {
        var bounds = ArrangedBounds.ToSkia();
        if (Masks && MaskRadius > 0)
        {
            maskShape.SetRect(bounds, MaskRadius, MaskRadius);
            canvas.ClipRoundRect(maskShape, antialias: true);
        }
        else if (Masks)
        {
            canvas.ClipRect(bounds);
        }

        Draw(canvas, bounds, alpha);
        float overhang = ChildOverhang;
        foreach (var child in children)
        {
            if (child is { Active: true, Alpha: > 0, Scale.X: not 0, Scale.Y: not 0 })
                child.DrawInParent(canvas, alpha, overhang);
        }
    }

    void DrawInParent(SKCanvas canvas, float alpha, float overhang)
    {
        int saved = canvas.Save();
        var place = origin + Position + DrawOffset;
        canvas.Translate(place.X, -place.Y);
        if (Rotation != 0)
            canvas.RotateDegrees(-Rotation);
        var scale = Scale * DrawScale;
        if (scale != Vector2.One)
            canvas.Scale(scale.X, scale.Y);

        if (float.IsInfinity(overhang) || !canvas.QuickReject(ArrangedBounds.Inset(-overhang).ToSkia()))
        {
            bool layered = FadesAsOne && Alpha < 1;
            if (layered)
            {
                layerPaint.Color = Color.White.WithAlpha(Alpha).ToSkia();
                canvas.SaveLayer(layerPaint);
            }
            DrawContents(canvas, layered ? alpha : alpha * Alpha);
        }
        canvas.RestoreToCount(saved);
    }
}
