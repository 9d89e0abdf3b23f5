namespace SixStreets.Game.Kit;

/// <summary>Marks for the top right corner of whatever they are added to.</summary>
public static class Badges
{
    /// <summary>The red "!" that says something is waiting. It throbs.</summary>
    public static Image Alert()
    {
        var mark = new Image("Kit/alert").Named("Alert").OnCorner(Anchors.TopRight);
        return mark.With(new Animator("Throb").Loop("Throb", 1.4, Throb));

        void Throb(float progress) => mark.Scale = new(1 + 0.14f * Math.Max(0, MathF.Sin(progress * MathF.Tau)));
    }

    /// <summary>A count, a discount or a word such as "NEW".</summary>
    public static Pill Tag(string term = "COMMON_NEW", Tone? tone = null) =>
        new Pill(term, tone ?? Tone.Danger, height: 50) { Padding = new(14, 0) }.Floating().Anchored(Anchors.TopRight, 10, 14);

    /// <summary>A green tick for what is done or owned.</summary>
    public static Image Done() => new Image("Kit/tick").Named("Done").OnCorner(Anchors.TopRight, 22);

    /// <summary>A yellow rim around the one that is chosen.</summary>
    public static Image Selection() => new Image("Kit/highlight").Named("Selection").Covering(-5);
}
