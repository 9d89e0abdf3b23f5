using System.Collections.Concurrent;

namespace SixStreets.Engine.Animation;

/// <summary>A joint, placed from its parent's with y down. Parents come first; the root's is -1.</summary>
sealed record RigBone(string Name, int Parent, Vector2 Offset);

/// <summary>Parts drawn over one another as one sprite, placed from its bone by its top-left corner.</summary>
sealed record RigPicture(string Name, Vector2 Corner, string[] Layers);

/// <summary>A place on a bone, in drawing order, and the picture that it shows unless a clip says otherwise.</summary>
sealed record RigSlot(string Name, int Bone, int Picture);

/// <summary>A cut-out figure as a file under assets/art/Rigs describes it: bones, pictures, skins and clips.</summary>
public sealed class Rig
{
    /// <summary>Stands for a picture in a slot that shows none.</summary>
    internal const int Nothing = -1;

    static readonly string Folder = Path.Combine(Content.Art, "Rigs");
    static readonly ConcurrentDictionary<string, Rig> loaded = [];

    internal Rig(string name) => Name = name;

    /// <summary>The names of all rigs, such as "Person" and "Monsters/Egg".</summary>
    public static IEnumerable<string> AllNames => Directory.EnumerateFiles(Folder, "*.rig", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
        .Order();

    public string Name { get; }

    /// <summary>The room that a standing figure takes at most. Its feet are near the middle of the bottom edge.</summary>
    public Vector2 Size { get; internal set; }

    public IReadOnlyList<string> SkinNames => Skins.Keys;

    public IReadOnlyList<string> ClipNames => Clips.Keys;

    internal List<RigBone> Bones { get; } = [];

    internal List<RigPicture> Pictures { get; } = [];

    internal List<RigSlot> Slots { get; } = [];

    internal OrderedDictionary<string, RigSkin> Skins { get; } = [];

    internal OrderedDictionary<string, RigClip> Clips { get; } = [];

    /// <summary>The picture that gives way to another for a moment every few seconds, whatever the clip.</summary>
    internal (int Open, int Shut) Blink { get; set; } = (Nothing, Nothing);

    /// <summary>Reads a rig once. A mistake in it fails with file and line.</summary>
    public static Rig Load(string name) =>
        loaded.GetOrAdd(name, static name => RigReader.Read(name, Path.Combine(Folder, name + ".rig")));

    /// <summary>Cuts out every picture of every skin, so that no figure's first frame has to. Any thread may call this.</summary>
    public void ReadAhead()
    {
        foreach (var skin in Skins.Values)
        {
            for (int picture = 0; picture < Pictures.Count; picture++)
                _ = skin[picture];
        }
    }

    /// <summary>How many seconds one run of a clip takes.</summary>
    public float LengthOf(string clip) => Clips[clip].Length;
}
