using SkiaSharp;

namespace SixStreets.Engine.Animation;

/// <summary>A still of one skin in the first pose of a clip, as a picture like any other.</summary>
sealed class Portrait(Rig rig, RigSkin skin, RigClip clip, SKRect cut) : SpriteSource
{
    public override Vector2 Size => new(cut.Width, cut.Height);

    /// <summary>Reads a *.portraits.csv file, whose rows add a picture of every skin that starts a given way.</summary>
    public static void ReadInto(Dictionary<string, SpriteSource> pictures, string file)
    {
        foreach (var row in Table.Read(file))
        {
            var rig = Rig.Load(row.Text(0));
            var clip = rig.Clips.GetValueOrDefault(row.Text(2)) ?? throw row.Error(2, "the rig has no such clip");
            var cut = SKRect.Create(row.Float(3), row.Float(4), row.Float(5), row.Float(6));
            foreach (var skin in rig.Skins.Values.Where(skin => skin.Name.StartsWith(row.Text(1), StringComparison.Ordinal)))
            {
                if (!pictures.TryAdd(skin.Name, new Portrait(rig, skin, clip, cut)))
                    throw row.Error(1, $"the folder already has a picture \"{skin.Name}\"");
            }
        }
    }

    public override void Paint(SKCanvas canvas, Palette colours)
    {
        var pose = new RigPose(rig);
        pose.Sample(clip, 0);
        canvas.Save();
        canvas.Translate(-cut.Left, -cut.Top);
        canvas.ClipRect(cut);
        pose.Draw(canvas, skin, tint: null);
        canvas.Restore();
    }
}
