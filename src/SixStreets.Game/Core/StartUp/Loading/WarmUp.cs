namespace SixStreets.Game.Core;

/// <summary>Work done ahead of a screen, so that its first frames need not stop to read and rasterise pictures.</summary>
static class WarmUp
{
    /// <summary>Most needed first. Parts are read with the pictures that are made of them.</summary>
    static readonly string[] artFolders =
    [
        "Title", "Icons", "Kit", "Effects", "Houses", "Street", "Core", "Boosters",
        "Textures", "Staff", "Events", "Expedition", "Online", "Puzzle",
    ];

    /// <summary>What is in sight, at its native size, as soon as any town is.</summary>
    static readonly string[] townFolders = ["Effects", "Houses", "Street"];

    static Task? reading;

    /// <summary>Reads all the art on another thread. A file that fails here fails again when it is drawn.</summary>
    public static void Art() => reading ??= Task.Run(() =>
    {
        Array.ForEach(artFolders, Sprites.ReadAhead);
        foreach (string rig in Rig.AllNames)
            Rig.Load(rig).ReadAhead();
    });

    public static void Title() => Sprite.Prepare(Sprites.Load(TitleLayout.Picture), Sprites.Load(TitleLayout.Logo));

    /// <summary>Small pieces of work, one for each of the loading screen's first steps.</summary>
    public static List<Action> Town()
    {
        SoundClips.Villages[0].Preload();
        foreach (var effect in SoundClips.Effects)
            effect.Preload();

        return [.. townFolders.Select(Preparing)];
    }

    static Action Preparing(string folder) => () => Sprite.Prepare(Sprites.LoadAll(folder));
}
