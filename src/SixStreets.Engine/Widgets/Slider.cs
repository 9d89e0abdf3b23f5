namespace SixStreets.Engine.Widgets;

/// <summary>A value from 0 to 1, set by pressing or dragging along the node's width. A subclass gives it its look.</summary>
public class Slider : Node
{
    public Slider(string name = "") : base(name) => Add(new PointerHandler { Down = Follow, Drag = Follow });

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    void Follow(PointerEvent pointer)
    {
        if (InteractableInTree)
            Value = (FromCanvas(pointer.Position).X - Bounds.Min.X) / Width;
    }
}
