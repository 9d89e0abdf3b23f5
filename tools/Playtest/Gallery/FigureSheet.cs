/*
 * Draws rigged figures onto contact sheets, for one rig from the command line or for every rig
 * through SaveAll. Skins and Clips choose what gets a cell, and both leave the cell to AddRow,
 * which makes it wide enough for its frames. The cell holds a drawing action, so a puppet is made
 * and posed only when the sheet is saved.
 */
using System.Globalization;

namespace SixStreets.Playtest.Gallery;

/// <summary>Contact sheets of a rig: its skins side by side, or its clips frame by frame.</summary>
public static class FigureSheet
{
    const int Frames = 8;

    /// <summary>The verbs "skins" and "clips"; returns the exit code.</summary>
    public static int Run(string verb, string[] args)
    {
        float scale = 0.5f;
        // With three arguments the scale keeps its 0.5; a fourth that is not a number gives the
        // usage text and exit code 2.
        if (args.Length is < 3 or > 4 || args.Length == 4 && !float.TryParse(args[3], CultureInfo.InvariantCulture, out scale))
        {
            Console.Error.WriteLine("usage: Playtest skins RIG PREFIX OUT.png [SCALE] | clips RIG SKIN OUT.png [SCALE]");
            return 2;
        }

        var rig = Rig.Load(args[0]);
        var sheet = verb == "skins" ? Skins(rig, args[1], scale) : Clips(rig, args[1], scale);
        sheet.Save(args[2]).ForEach(Console.WriteLine);
        return 0;
    }

    /// <summary>Both sheets of every rig.</summary>
    public static void SaveAll(string folder)
    {
        foreach (var rig in Rig.AllNames.Select(Rig.Load))
        {
            string stem = Path.Combine(folder, "figures", Path.GetFileName(rig.Name).ToLowerInvariant());
            // The empty prefix matches every skin name.
            Skins(rig, "", 0.5f).Save($"{stem}-skins.png");
            Clips(rig, rig.SkinNames[0], 0.35f).Save($"{stem}-clips.png");
        }
    }

    /// <summary>Every skin whose name starts with <paramref name="prefix"/>, standing idle.</summary>
    public static ContactSheet Skins(Rig rig, string prefix, float scale)
    {
        var sheet = new ContactSheet(scale);
        // Throws if no clip of the rig has "Idle" in its name.
        string idle = rig.ClipNames.First(clip => clip.Contains("Idle"));
        foreach (string skin in rig.SkinNames.Where(skin => skin.StartsWith(prefix, StringComparison.Ordinal)))
            AddRow(sheet, skin, rig, skin, idle, frames: 1);
        return sheet;
    }

    /// <summary>A row of frames for each clip, leaving out the mirrored ones.</summary>
    public static ContactSheet Clips(Rig rig, string skin, float scale)
    {
        var sheet = new ContactSheet(scale);
        foreach (string clip in rig.ClipNames.Where(clip => !clip.EndsWith("_L", StringComparison.Ordinal)))
            AddRow(sheet, clip, rig, skin, clip, Frames);
        return sheet;
    }

    static void AddRow(ContactSheet sheet, string label, Rig rig, string skin, string clip, int frames) =>
        sheet.Add(label, rig.Size with { X = rig.Size.X * frames }, (canvas, area) =>
        {
            // Each cell has a puppet of its own, so no pose carries over from the row before.
            var puppet = new Puppet(rig) { Skin = skin };
            puppet.Play(clip, loop: true);
            for (int frame = 0; frame < frames; frame++)
            {
                canvas.Save();
                // Each frame stands in the middle of its slot: of 8 frames, the first is at 1/16
                // of the width and the second at 3/16.
                canvas.Translate(area.Left + area.Width * (frame + 0.5f) / frames, area.Bottom - area.Height * 0.04f);
                // Taken from the area and not from the sheet's scale, since the sheet may have
                // shrunk a wide row to fit its page.
                canvas.Scale(area.Height / rig.Size.Y);
                puppet.Draw(canvas, Color.White);
                canvas.Restore();
                // Advancing after the drawing makes the first frame the start of the clip; of 8
                // frames, the last is at 7/8 of its length.
                puppet.Advance(rig.LengthOf(clip) / frames);
            }
        });
}
