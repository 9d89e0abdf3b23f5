namespace SixStreets.Game.UI;

/// <summary>A picture that steps through its frames, from the first, each time that it is shown.</summary>
public sealed class GifImage : Behaviour
{
    const int FadingFrames = 10, BlurSteps = 10;
    const double BlurStepSeconds = 0.1;

    /// <summary>An art folder whose pictures are the frames; empty to play <see cref="lstSprite"/> as it is.</summary>
    public string gifPath { get; init; } = "";

    public IReadOnlyList<Sprite?> lstSprite { get; set; } = [];

    public double timeWait { get; init; } = 0.05;

    public bool loop { get; init; } = true;

    /// <summary>The frame at which a loop starts again.</summary>
    public int from { get; init; }

    /// <summary>Plays once, fades over the last frames and hides its node.</summary>
    public bool blurHide { get; init; }

    /// <summary>Fades the node out over a second, and destroys it.</summary>
    public void Blur() => StartRoutine(FadeAway());

    protected override void OnEnabled()
    {
        if (blurHide)
            Node.Alpha = 1;
        Gif();
    }

    void Gif()
    {
        if (gifPath != "")
            lstSprite = [.. Sprites.LoadAll(gifPath)];
        StartRoutine(Play());
    }

    IEnumerable<Wait> Play()
    {
        int first = 0;
        do
        {
            var frames = lstSprite.Index().Skip(first).Where(frame => frame.Item != null).ToList();
            if (frames.Count == 0)
                yield break;
            foreach (var (index, sprite) in frames)
            {
                Node.Get<Image>()?.Sprite = sprite;
                if (blurHide)
                    Node.Alpha = Math.Min(1, (float)(lstSprite.Count - index) / FadingFrames);
                yield return Wait.Seconds(timeWait);
            }
            first = from;
        }
        while (loop && !blurHide);
        if (blurHide)
            Node.Active = false;
    }

    IEnumerable<Wait> FadeAway()
    {
        for (int left = BlurSteps; left > 0; left--)
        {
            Node.Alpha = (float)left / BlurSteps;
            yield return Wait.Seconds(BlurStepSeconds);
        }
        Node.Destroy();
    }
}
