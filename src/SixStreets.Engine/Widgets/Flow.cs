namespace SixStreets.Engine.Widgets;

/// <summary>From the left or top, to the right or bottom.</summary>
public enum Align { Start, Centre, End }

/// <summary>
/// What rows, columns and grids share. Hidden children take no room; a child's position is an offset from its place.
/// </summary>
public abstract class Flow(float gap, Insets padding) : Box(padding)
{
    public float Gap { get; set => Relayout(ref field, value); } = gap;

    /// <summary>Where the children gather along the flow when there is room to spare.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    /// <summary>Where a child lies across the flow.</summary>
    public Align Across { get; set => Relayout(ref field, value); } = Align.Centre;

    protected override float ChildOverhang => 200;

    protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    protected static float Lead(Align align, float spare) => spare * (int)align / 2;
}
