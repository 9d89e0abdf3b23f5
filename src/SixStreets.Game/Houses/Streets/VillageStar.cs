namespace SixStreets.Game.Houses;

/// <summary>A street's score, as five stars that fill one after another. It also keeps the score within its limit.</summary>
public sealed class VillageStar : Row
{
    const float StarSize = 38;

    readonly Image[] stars = [.. Enumerable.Range(0, FloorInfo.MaxStars).Select(_ => Icons.Image("star", StarSize))];

    public VillageStar() : base(gap: -3)
    {
        Name = "Village Star Base";
        Add(stars.Select(star => Icons.Image("star_empty", StarSize).With(star)));
        Show(0);
    }

    public float score { get; private set; }

    public float lim { get; private set; } = 100;

    /// <summary>The share that is filled; above 1 if the score was set beyond its limit.</summary>
    public float Amount => lim > 0 ? score / lim : 0;

    public void AddScore(float s)
    {
        Image[] unfinished = [.. stars.Where(star => star.Fill < 1)];
        Show(Math.Clamp(score + s, 0, lim));
        foreach (var earned in unfinished.Where(star => star.Fill >= 1))
            earned.Scaled(2).ScaleTo(1, 0.6, Ease.OutBack);
    }

    public void SubScore(float s) => AddScore(-s);

    public void UpdateScore(int s, int l)
    {
        lim = l;
        Show(s);
    }

    void Show(float value)
    {
        score = value;
        float filled = lim > 0 ? score * stars.Length / lim : 0;
        foreach (var (index, star) in stars.Index())
            star.Fill = Math.Clamp(filled - index, 0, 1);
    }
}
