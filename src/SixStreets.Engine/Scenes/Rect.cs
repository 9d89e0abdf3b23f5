/*
 * Gives layout, hit-testing and drawing their rectangle arithmetic as an immutable value, so each
 * operation returns a new one. Nothing puts the corners in order: an inset wider than the
 * rectangle leaves a negative size, which Node.Arrange raises to zero.
 */
using SkiaSharp;

namespace SixStreets.Engine.Scenes;

/// <summary>An upright rectangle, y up: <paramref name="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>
    /// As y runs up, the height comes off the top: top 10 and height 3 span 7 to 10.
    /// </summary>
    public static Rect FromTopLeft(float left, float top, Vector2 size) => new(new(left, top - size.Y), new(left + size.X, top));

    /// <summary>
    /// The right and top edges are outside, so a point on an edge shared by two neighbours hits
    /// only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Contains(Rect other) =>
        other.Min.X >= Min.X && other.Max.X <= Max.X && other.Min.Y >= Min.Y && other.Max.Y <= Max.Y;

    public bool Overlaps(Rect other) => other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>
    /// Negative insets enlarge it, as the overhang check in DrawInParent needs.
    /// </summary>
    public Rect Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The same rectangle with y down.</summary>
    public SKRect ToSkia() => new(Min.X, -Max.Y, Max.X, -Min.Y);

    /// <summary>
    /// Turning or mirroring can make any corner the outermost, so all four are compared: (0, 0) to
    /// (2, 1) turned 90 degrees anticlockwise gives (-1, 0) to (0, 2).
    /// </summary>
    internal Rect Transformed(Matrix3x2 matrix)
    {
        Vector2 a = Vector2.Transform(Min, matrix), b = Vector2.Transform(new(Min.X, Max.Y), matrix);
        Vector2 c = Vector2.Transform(Max, matrix), d = Vector2.Transform(new(Max.X, Min.Y), matrix);
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
