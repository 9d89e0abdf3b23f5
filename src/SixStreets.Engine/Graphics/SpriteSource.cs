using SkiaSharp;

namespace SixStreets.Engine.Graphics;

/// <summary>The shapes behind a sprite: an SVG file, or a recipe that layers other pictures.</summary>
abstract class SpriteSource
{
    public abstract Vector2 Size { get; }

    public virtual Insets Border => default;

    /// <summary>It has no edges to keep sharp, so its native bitmap serves however large it is drawn.</summary>
    public virtual bool IsSoft => false;

    /// <summary>Draws the shapes at their native size, with the top-left corner at the origin.</summary>
    public abstract void Paint(SKCanvas canvas, Palette colours);
}
