using SkiaSharp;

namespace SixStreets.Engine.Animation;

/// <summary>A rig in one skin, playing one clip. It knows nothing of scenes; a figure puts it among the nodes.</summary>
public sealed class Puppet(Rig rig)
{
    const float BlendSeconds = 0.12f, BlinkEvery = 3.7f, BlinkSeconds = 0.13f;

    static readonly SKPaint fade = new();

    readonly RigPose pose = new(rig), left = new(rig);
    RigSkin skin = rig.Skins.GetAt(0).Value;
    RigClip? clip;
    float time, blendLeft, sinceBlink;
    bool stopped;

    public Rig Rig => rig;

    /// <summary>At first the rig's first skin. A name that the rig lacks is logged and changes nothing.</summary>
    public string Skin
    {
        get => skin.Name;
        set
        {
            if (rig.Skins.TryGetValue(value, out var found))
                skin = found;
            else
                Log.Error($"Rig {rig.Name} has no skin \"{value}\"");

            // A crowd must not blink in step, nor use up the game's random numbers to avoid it.
            sinceBlink = rig.Skins.IndexOf(skin.Name) * 0.83f % (BlinkEvery / 2);
        }
    }

    /// <summary>The clip that is playing or held on its last pose; none before the first and after <see cref="Stop"/>.</summary>
    public string? Clip => stopped ? null : clip?.Name;

    public bool Loops { get; private set; }

    float Progress => clip == null ? 0 : time / clip.Length;

    /// <summary>Starts a clip from its beginning. A name that the rig lacks is logged and changes nothing.</summary>
    public void Play(string name, bool loop)
    {
        if (!rig.Clips.TryGetValue(name, out var next))
        {
            Log.Error($"Rig {rig.Name} has no clip \"{name}\"");
            return;
        }

        left.Sample(clip, Progress);
        blendLeft = time > 0 ? BlendSeconds : 0;
        (clip, Loops, time, stopped) = (next, loop, 0, false);
    }

    /// <summary>Freezes the figure as it stands.</summary>
    public void Stop() => stopped = true;

    public void Advance(float seconds)
    {
        if (stopped || clip == null)
            return;
        time = Loops ? (time + seconds) % clip.Length : Math.Min(time + seconds, clip.Length);
        blendLeft = Math.Max(blendLeft - seconds, 0);
        sinceBlink = (sinceBlink + seconds) % BlinkEvery;
    }

    /// <summary>Draws with the feet at the origin of a canvas whose y runs down.</summary>
    public void Draw(SKCanvas canvas, Color tint)
    {
        // Twice the standing size leaves room for leaps, lunges and swung props.
        var reach = new SKRect(-rig.Size.X, -rig.Size.Y * 1.5f, rig.Size.X, rig.Size.Y * 0.5f);
        if (tint.A <= 0 || canvas.QuickReject(reach))
            return;

        pose.Sample(clip, Progress);
        if (blendLeft > 0)
            pose.BlendToward(left, blendLeft / BlendSeconds);
        if (sinceBlink > BlinkEvery - BlinkSeconds && !stopped)
            pose.Blink();

        if (tint.A >= 1)
        {
            pose.Draw(canvas, skin, tint);
            return;
        }

        // Faded one by one, the parts would show through each other.
        fade.Color = Color.White.WithAlpha(tint.A).ToSkia();
        canvas.SaveLayer(reach, fade);
        pose.Draw(canvas, skin, tint.WithAlpha(1));
        canvas.Restore();
    }
}
