namespace SixStreets.Game.Houses;

/// <summary>The flag of a house that has surrendered to a monster.</summary>
public sealed class WhiteFlag : Button
{
    readonly Animator animator;

    public WhiteFlag() : base("White Flag")
    {
        var flag = new Image("Houses/white_flag").Anchored(Anchors.Bottom);
        Add(flag);
        animator = Add(new Animator("Down")
            .Loop("Active", 1.6, t => (flag.Rotation, flag.Scale) = (5 * MathF.Sin(t * MathF.Tau), Vector2.One))
            .Clip("End", 1, t => flag.Scale = new(1 - Ease.InBack.Apply(t)))
            .Event("End", 1, () => Active = false));
    }

    public void Raise()
    {
        Active = true;
        animator.Play("Active");
    }

    /// <summary>It is hidden a second later, unless it is raised again first.</summary>
    public void Lower()
    {
        if (Active)
            animator.Play("End");
    }
}
