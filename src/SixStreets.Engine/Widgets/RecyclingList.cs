namespace SixStreets.Engine.Widgets;

/// <summary>A long list of equally tall rows, of which only those in sight exist.</summary>
public class RecyclingList<TRow> : ScrollView where TRow : Node
{
    readonly Func<TRow> make;
    readonly float rowHeight, gap;
    readonly Insets padding;
    readonly SortedDictionary<int, TRow> shown = [];
    readonly Stack<TRow> spare = [];
    (int First, int End) range;

    public RecyclingList(Func<TRow> make, float rowHeight, float gap = 0, Insets padding = default) : base(new Node())
    {
        (this.make, this.rowHeight, this.gap, this.padding) = (make, rowHeight, gap, padding);
        Scrolled += Recycle;
        EachStep(Recycle);
    }

    /// <summary>Shows an item in a row, which may have shown another before.</summary>
    public Action<TRow, int>? Fill { get; set; }

    /// <summary>Setting it fills every row in sight anew.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Content.Height = Math.Max(0, value * (rowHeight + gap) - gap) + padding.Total.Y;
            Offset = Offset;
            Show(0, 0);
            Recycle();
        }
    }

    /// <summary>The rows in sight, from the top.</summary>
    public IEnumerable<TRow> Rows => shown.Values;

    public TRow? RowOf(int index) => shown.GetValueOrDefault(index);

    public void Refresh()
    {
        foreach (var (index, row) in shown.ToArray())
            Fill?.Invoke(row, index);
    }

    /// <summary>Scrolls an item to the top, as far as the list allows.</summary>
    public void MoveToItem(int index) => Offset = index * (rowHeight + gap);

    void Recycle()
    {
        float top = Offset - padding.Top, pitch = rowHeight + gap;
        Show(Math.Max(0, (int)(top / pitch)), Math.Min(Count, (int)((top + Height) / pitch) + 1));
    }

    void Show(int first, int end)
    {
        if (range == (first, end))
            return;
        range = (first, end);
        // Last first, so that a refill hands each row the item that it had.
        foreach (int index in shown.Keys.Where(index => index < first || index >= end).Reverse().ToArray())
        {
            shown.Remove(index, out var row);
            spare.Push(row!.Hidden());
        }
        for (int index = first; index < end && range == (first, end); index++)
        {
            if (shown.ContainsKey(index))
                continue;
            var row = shown[index] = spare.TryPop(out var reused) ? reused : NewRow();
            row.Y = -(padding.Top + index * (rowHeight + gap) + rowHeight * (1 - row.Pivot.Y));
            row.Active = true;
            Fill?.Invoke(row, index);
        }
    }

    TRow NewRow()
    {
        var row = make().Sized(height: rowHeight).Stretched(Axes.X, padding);
        row.Anchor = Anchors.Top;
        Content.Add(row);
        return row;
    }
}
