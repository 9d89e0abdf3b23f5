namespace SixStreets.Engine.Audio;

/// <summary>Renders clips in the background and keeps the results: every effect, but only the latest tunes.</summary>
static class ClipCache
{
    /// <summary>A tune takes about 10 MB. Three let a village, a battle and a booster take turns.</summary>
    public const int TunesKept = 3;

    static readonly Dictionary<AudioClip, Task<short[]>> renderings = [];
    static readonly List<AudioClip> tunesByAge = [];

    /// <summary>The task never fails: a score that cannot be played is logged, once, and has no samples.</summary>
    public static Task<short[]> Get(AudioClip clip)
    {
        if (tunesByAge.Remove(clip))
            tunesByAge.Add(clip);
        if (!renderings.TryGetValue(clip, out var rendering))
            renderings[clip] = rendering = Start(clip);
        return rendering;
    }

    static Task<short[]> Start(AudioClip clip)
    {
        Score score;
        try
        {
            score = Score.Read(clip);
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Fault(fault);
            return Task.FromResult<short[]>([]);
        }

        if (score.Loops)
            tunesByAge.Add(clip);
        if (tunesByAge.Count > TunesKept)
        {
            renderings.Remove(tunesByAge[0]);
            tunesByAge.RemoveAt(0);
        }
        return Task.Run(() => Synthesiser.Render(score));
    }
}
