namespace SixStreets.Engine.Widgets;

/// <summary>What buttons and toggles share: it fits its content, lifts under the pointer and sinks when pressed.</summary>
public abstract class Pressable : Box
{
    /// <summary>How far, in canvas units, its longer side grows when lifted.</summary>
    const float Swell = 8;

    readonly PointerHandler handler;

    protected Pressable(string name)
    {
        Name = name;
        handler = Add(new PointerHandler
        {
            Enter = _ => IsHovered = true,
            Exit = _ => IsHovered = false,
            Down = _ => IsPressed = true,
            Up = _ => IsPressed = false,
            Click = _ =>
            {
                if (InteractableInTree)
                    Invoke();
            },
        });
        EachStep(FollowPointer);
    }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <inheritdoc cref="PointerHandler.Spends"/>
    public bool Spends { get => handler.Spends; set => handler.Spends = value; }

    /// <summary>How much it moves for the pointer: 0 suits a backdrop that only catches taps.</summary>
    public float Springiness { get; set; } = 1;

    /// <summary>Eases between 1 under the pointer, 0 at rest and -1 while pressed, for looks that add to the movement.</summary>
    public float Lift { get; private set; }

    /// <summary>Does what a click does, even while it is hidden or not interactable.</summary>
    public abstract void Invoke();

    void FollowPointer()
    {
        float target = !(IsHovered && InteractableInTree) ? 0 : IsPressed ? -1 : 1;
        if (Lift == target)
            return;
        Lift = Math.Abs(target - Lift) < 0.02f ? target : float.Lerp(Lift, target, 0.4f);
        DrawScale = 1 + Lift * Springiness * Swell / Math.Max(100, Math.Max(Width, Height));
    }
}
