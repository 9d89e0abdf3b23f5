namespace SixStreets.Engine.Scenes;

// Where a node is. Every space has y up; a node's own space has its origin at the pivot, the canvas's at its centre.
public partial class Node
{
    /// <summary>The offset from where the node's anchor, or its parent's layout, puts it.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>A negative factor mirrors; a node scaled to zero takes no taps.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The pivot in the parent's own space.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            UpdateLayout();
            return origin + Position;
        }
        set
        {
            UpdateLayout();
            Position = value - origin;
        }
    }

    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => LocalPosition = Parent?.FromCanvas(value) ?? value;
    }

    public Vector2 WorldPosition
    {
        get => CanvasPosition / Stage.UnitsPerWorldUnit;
        set => CanvasPosition = value * Stage.UnitsPerWorldUnit;
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Bounds
    {
        get
        {
            UpdateLayout();
            return ArrangedBounds;
        }
    }

    /// <summary>The smallest upright rectangle of the canvas that holds the node.</summary>
    public Rect CanvasBounds => Bounds.Transformed(CanvasMatrix);

    internal Rect ArrangedBounds => new(-Pivot * arranged, (Vector2.One - Pivot) * arranged);

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = origin + Position;
            return matrix;
        }
    }

    Matrix3x2 CanvasMatrix
    {
        get
        {
            UpdateLayout();
            var matrix = ToParent;
            for (var above = Parent; above != null; above = above.Parent)
                matrix *= above.ToParent;
            return matrix;
        }
    }

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    public Vector2 FromCanvas(Vector2 canvas) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(canvas, inverse) : Vector2.Zero;
}
