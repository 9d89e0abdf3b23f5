namespace SixStreets.Game.Street;

/// <summary>The flying cat, with a whirling propeller and a trail of glitter.</summary>
public sealed class IronmeowLayout : Node
{
    public IronmeowLayout() : base("Flyer")
    {
        var propeller = new Image("Street/flyer_propeller").At(76, -20);
        propeller.EachStep(() => propeller.Scale = new(1, 0.6f + 0.4f * MathF.Sin(Clock.Steps % 360 * 1.1f)));
        Add([Effects.Twinkle(130).At(-115, -20).Scaled(0.7f), propeller, new Image("Street/flyer")]);
    }
}
