namespace SixStreets.Game.Kit;

/// <summary>A rank or a rarity in stars.</summary>
public sealed class StarRow : Row
{
    readonly bool showsEmpty;

    /// <param name="showsEmpty">Whether the stars not earned are drawn hollow, or left out.</param>
    public StarRow(int most = 5, float size = Icons.Small, bool showsEmpty = true, Align justify = Align.Centre)
        : base(justify: justify)
    {
        this.showsEmpty = showsEmpty;
        Add(Stars = [.. Enumerable.Range(0, most).Select(_ => Icons.Image("star", size))]);
        Count = 0;
    }

    public IReadOnlyList<Image> Stars { get; }

    public int Count
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Stars.Count; i++)
                (Stars[i].Sprite, Stars[i].Active) = (Icons.Load(i < value ? "star" : "star_empty"), i < value || showsEmpty);
        }
    }
}
