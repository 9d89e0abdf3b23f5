namespace SixStreets.Game.Houses;

/// <summary>On the cover that a street wears while a decoration is dragged: it tells which street is under the pointer.</summary>
public sealed class DragTarget : PointerHandler
{
    static DragTarget() => Statics.OnReset(() => target = null);

    public DragTarget(DecoLayer decoBack, DecoLayer decoFront)
    {
        (this.decoBack, this.decoFront) = (decoBack, decoFront);
        Enter = _ => target = this;
        Exit = _ => target = null;
    }

    /// <summary>Where a dragged decoration would be set down.</summary>
    public static DragTarget? target { get; set; }

    public DecoLayer decoBack { get; }

    public DecoLayer decoFront { get; }
}
