namespace SixStreets.Engine.Audio;

/// <summary>A score under assets/sound, such as "music/title". Equal by name, and free until played.</summary>
public sealed record AudioClip(string Name)
{
    public const string Extension = ".score";

    /// <summary>Every shipped clip.</summary>
    public static IEnumerable<AudioClip> All =>
        Directory.EnumerateFiles(Content.Sound, "*" + Extension, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => new AudioClip(Path.GetRelativePath(Content.Sound, file)[..^Extension.Length].Replace('\\', '/')));

    public bool Exists => File.Exists(FilePath);

    internal string FilePath => Path.Combine(Content.Sound, Name + Extension);

    /// <summary>Starts rendering now, so that the first playing is not late.</summary>
    public void Preload()
    {
        if (AudioOutput.Device != null)
            ClipCache.Get(this);
    }
}
