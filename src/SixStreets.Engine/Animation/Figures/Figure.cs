using SkiaSharp;

namespace SixStreets.Engine.Animation;

/// <summary>
/// A rig among the other nodes. It is a point, at its feet: it takes no room in a layout and no taps.
/// Its clip runs while it is active, and can be chosen while it is not.
/// </summary>
public sealed class Figure : Node
{
    readonly Puppet puppet;

    /// <param name="rig">A file under assets/art/Rigs, without extension: "Person".</param>
    public Figure(string rig, string? skin = null) : base("Figure")
    {
        puppet = new Puppet(Rig.Load(rig));
        if (skin != null)
            Skin = skin;
        EachStep(() => puppet.Advance(Clock.Delta));
    }

    public Rig Rig => puppet.Rig;

    /// <inheritdoc cref="Puppet.Skin"/>
    public string Skin { get => puppet.Skin; set => puppet.Skin = value; }

    /// <inheritdoc cref="Puppet.Clip"/>
    public string? Clip => puppet.Clip;

    public bool Loops => puppet.Loops;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Starts a clip from its beginning. One that does not loop is held on its last pose.</summary>
    public Figure Play(string clip, bool loop = true)
    {
        puppet.Play(clip, loop);
        return this;
    }

    /// <summary>Freezes the figure as it stands, until the next clip.</summary>
    public void ClearTracks() => puppet.Stop();

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) => puppet.Draw(canvas, Tint.Faded(alpha));
}
