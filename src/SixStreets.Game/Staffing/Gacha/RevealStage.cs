namespace SixStreets.Game.Staffing;

/// <summary>How grand a reveal is. The trigger names it to the stages' animators.</summary>
public sealed record RevealLook(string Trigger, Tone Tone, int Confetti)
{
    public static readonly RevealLook Normal = new("Normal", Tone.Action, 30);
    public static readonly RevealLook Rare = new("Rare", Tone.Rare, 80);
    public static readonly RevealLook SuperRare = new("SuperRare", Tone.Reward, 160);

    public static RevealLook Of(int rarity) => rarity switch { 5 => SuperRare, 4 => Rare, _ => Normal };
}

/// <summary>One act of a draw's reveal. It fills the page, and holds its last pose.</summary>
public abstract class RevealStage : Node
{
    protected RevealStage(string name, double seconds) : base(name)
    {
        Seconds = seconds;
        this.Stretched().Masking().Hidden().With(new Image("Staff/tent"));
        Animator = Add(new Animator("Waiting"));
        foreach (var look in (RevealLook[])[RevealLook.Normal, RevealLook.Rare, RevealLook.SuperRare])
            Animator.Clip(look.Trigger, seconds, Pose).OnTrigger(look.Trigger, look.Trigger);
    }

    public double Seconds { get; }

    public Animator Animator { get; }

    protected RevealLook Look { get; private set; } = RevealLook.Normal;

    public void Play(RevealLook look)
    {
        (Look, Active) = (look, true);
        Dress();
        Pose(0);
        Animator.SetTrigger(look.Trigger);
    }

    protected abstract void Dress();

    protected abstract void Pose(float t);

    /// <summary>How far a part of the act has come, from 0 to 1.</summary>
    protected static float Span(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    protected static Backdrop Night() => new Backdrop(Theme.Twilight).Stretched();

    protected static void Tint(Node halo, Color colour)
    {
        foreach (var image in halo.AllBelow<Image>())
            image.Tint = colour;
    }
}
