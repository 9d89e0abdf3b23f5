namespace SixStreets.Game.Core;

/// <summary>Work done ahead of a screen, so that its first frames need not stop to read and rasterise pictures.</summary>
static class WarmUp
{
    /// <summary>As many as the percentage has steps before the gate, so that the work never holds the count back.</summary>
    const int TownSteps = 90;

    /// <summary>What is in sight as soon as any town is.</summary>
    static readonly string[] townFolders = ["Icons", "Effects", "Houses", "Street/Bubbles"];

    public static void Title()
    {
        Sprites.Load(TitleLayout.Picture)?.Prepare();
        Sprites.Load(TitleLayout.Logo)?.Prepare();
    }

    /// <summary>Small pieces of work, one for each step of the loading screen.</summary>
    public static List<Action> Town()
    {
        SoundClips.Villages[0].Preload();
        foreach (var effect in SoundClips.Effects)
            effect.Preload();

        Sprite[] pictures = [.. townFolders.SelectMany(Sprites.LoadAll)];
        return [.. pictures.Chunk(pictures.Length / TownSteps + 1).Select(Preparing)];
    }

    static Action Preparing(Sprite[] pictures) => () => Array.ForEach(pictures, picture => picture.Prepare());
}
