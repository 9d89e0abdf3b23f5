/*
 * Turns a rig's text files into a filled Rig. Read makes the rig and one reader; ReadFile splits
 * each line into words, follows includes by calling itself, and hands other statements to
 * ReadStatement, which adds to the rig. Names of bones, slots and pictures become list indexes at
 * once, so each must be declared above its first use. The parts folder, colour names, defaults,
 * clip prefix and open clip carry over from line to line, through includes too, so the order of
 * lines matters.
 */
using System.Globalization;

namespace SixStreets.Engine.Animation;

/// <summary>Reads the statements of a rig's files, one a line. assets/art/Rigs/README.md describes them.</summary>
sealed class RigReader(Rig rig)
{
    const string Right = "_R", Left = "_L";

    readonly Dictionary<string, string> colourNames = [], defaults = [];
    /// <summary>
    /// Poses and clips that "from" can name, under their names without prefix. Mirrored twins are
    /// not among them.
    /// </summary>
    readonly Dictionary<string, RigClip> bases = [];
    string partsFolder = "Parts", clipPrefix = "";
    /// <summary>
    /// The pose or clip that receives track lines, until the next one opens.
    /// </summary>
    RigClip? open;

    RigClip OpenClip => open ?? throw new FormatException("a track comes before any clip");

    public static Rig Read(string name, string file)
    {
        var rig = new Rig(name);
        new RigReader(rig).ReadFile(file);
        // A puppet starts in the skin at index 0, so a rig needs at least one.
        return rig.Skins.Count > 0 ? rig : throw new InvalidDataException($"Rig {name} has no skin");
    }

    void ReadFile(string file)
    {
        string[] lines = File.ReadAllLines(file);
        for (int i = 0; i < lines.Length; i++)
        {
            string[] words = lines[i].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            try
            {
                // The path is relative to the including file. A mistake in the included file
                // arrives here as InvalidDataException, which the catch below lets pass, so the
                // message keeps the inner file and line.
                if (words is ["include", var other])
                    ReadFile(Path.Combine(Path.GetDirectoryName(file)!, other));
                else if (words is [[not '#', ..], ..])
                    ReadStatement(words);
            }
            catch (FormatException error)
            {
                string shown = Path.GetRelativePath(Content.Root, file);
                throw new InvalidDataException($"{shown}, line {i + 1}: {error.Message}", error);
            }
        }
    }

    void ReadStatement(string[] words)
    {
        switch (words)
        {
            case ["size", var width, var height]:
                rig.Size = Point(width, height);
                break;
            case ["parts", var folder]:
                partsFolder = folder;
                break;
            case ["bone", var name, var parent, var x, var y]:
                // The parent is looked up before the bone is added, so its index is always lower.
                // RigPose.PlaceBones relies on that to place all bones in one pass.
                rig.Bones.Add(new RigBone(name, parent == "-" ? -1 : Bone(parent), Point(x, y)));
                break;
            case ["picture", var name, var x, var y, .. var layers]:
                rig.Pictures.Add(new RigPicture(name, Point(x, y), layers));
                break;
            case ["slot", var name, var bone, var picture]:
                rig.Slots.Add(new RigSlot(name, Bone(bone), Picture(picture)));
                break;
            case ["blink", var awake, var shut]:
                rig.Blink = (Picture(awake), Picture(shut));
                break;
            case ["colours", .. var settings]:
                Assign(colourNames, settings);
                break;
            case ["default", .. var settings]:
                Assign(defaults, settings);
                break;
            case ["skin", var name, .. var settings]:
                AddSkin(name, settings);
                break;
            case ["prefix", var prefix]:
                clipPrefix = prefix;
                break;
            case ["pose", var name, .. var origin]:
                // A pose serves only as a source for "from": it does not enter rig.Clips, and the
                // length 1 merely satisfies the check in Open.
                Open(name, 1, origin);
                break;
            case ["clip", var name, var seconds, .. var origin]:
                AddClip(Open(name, Number(seconds), origin));
                break;
            case [var slot, "shows", _, ..]:
                // As many spans as pictures, so each is shown for an equal share: two start at 0
                // and 0.5.
                OpenClip.SlotTracks.Add(new SlotTrack(Slot(slot), [.. Keys(words[2..], Picture, spans: words.Length - 2)]));
                break;
            case [var bone, var word, _, ..] when Enum.TryParse(word, ignoreCase: true, out BoneChannel channel):
                // One span fewer than keys, so the last value falls on the clip's end: three keys
                // lie at 0, 0.5 and 1. A single key lies at 0.
                var keys = Keys(words[2..], Number, spans: words.Length - 3).Select(key => new RigKey(key.At, key.Value));
                OpenClip.BoneTracks.Add(new BoneTrack(Bone(bone), channel, [.. keys]));
                break;
            default:
                throw new FormatException($"\"{string.Join(' ', words)}\" is not a statement");
        }
    }

    /// <summary>A setting whose name has a capital chooses a part; any other gives a colour.</summary>
    void AddSkin(string name, string[] settings)
    {
        // A copy, so the skin's own settings override the defaults without changing them. Defaults
        // given further down do not reach this skin.
        var all = new Dictionary<string, string>(defaults);
        Assign(all, settings);
        var choices = all.Where(setting => char.IsUpper(setting.Key[0])).ToDictionary();
        // A value that "colours" has named is replaced by what it stands for, and any other is
        // passed on as written: after "colours a=b", the setting "x=a" becomes "x=b".
        var colours = all.Except(choices)
            .Select(colour => $"{colour.Key}={colourNames.GetValueOrDefault(colour.Value, colour.Value)}");
        if (!rig.Skins.TryAdd(name, new RigSkin(rig, name, partsFolder, choices, Palette.Parse(string.Join(' ', colours)))))
            throw new FormatException($"there already is a skin \"{name}\"");
    }

    RigClip Open(string name, float seconds, string[] origin)
    {
        var source = origin switch
        {
            [] => null,
            ["from", var other] when bases.TryGetValue(other, out var found) => found,
            _ => throw new FormatException($"\"{string.Join(' ', origin)}\" names no earlier pose or clip"),
        };
        // The lists are copied, so new tracks do not reach the source. They land behind the copied
        // ones, and RigPose.Sample lets the later track win.
        open = new RigClip(clipPrefix + name, seconds, [.. source?.BoneTracks ?? []], [.. source?.SlotTracks ?? []]);
        // Puppet divides by the length, so it must be above 0.
        return seconds > 0 && bases.TryAdd(name, open)
            ? open
            : throw new FormatException($"\"{name}\" needs a length and a new name");
    }

    void AddClip(RigClip clip)
    {
        // Set by index, not added, so a clip written out under the left name further down replaces
        // the mirrored twin.
        rig.Clips[clip.Name] = clip;
        if (!clip.Name.EndsWith(Right, StringComparison.Ordinal))
            return;

        // The twin shares the lists that the following lines fill.
        var twin = clip with { Name = clip.Name[..^Right.Length] + Left, Mirrored = true };
        rig.Clips[twin.Name] = twin;
    }

    /// <summary>Keys are spread evenly over so many spans, unless written "share:value".</summary>
    static IEnumerable<(float At, T Value)> Keys<T>(string[] words, Func<string, T> parse, int spans) => words.Select((word, i) =>
        word.Split(':') is [var at, var value] ? (Number(at), parse(value)) : ((float)i / Math.Max(spans, 1), parse(word)));

    static void Assign(Dictionary<string, string> values, string[] settings)
    {
        foreach (string setting in settings)
        {
            if (setting.Split('=') is not [{ Length: > 0 } name, var value])
                throw new FormatException($"\"{setting}\" is not name=value");
            values[name] = value;
        }
    }

    int Bone(string name) => Found(rig.Bones.FindIndex(bone => bone.Name == name), "bone", name);

    int Slot(string name) => Found(rig.Slots.FindIndex(slot => slot.Name == name), "slot", name);

    int Picture(string name) =>
        name == "-" ? Rig.Nothing : Found(rig.Pictures.FindIndex(picture => picture.Name == name), "picture", name);

    /// <summary>
    /// A failed search gives -1, which would otherwise pass for Rig.Nothing or for a root's parent.
    /// </summary>
    static int Found(int index, string kind, string name) =>
        index >= 0 ? index : throw new FormatException($"there is no {kind} \"{name}\"");

    static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. A malformed number throws the
    /// FormatException to which ReadFile adds the file and line.
    /// </summary>
    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
