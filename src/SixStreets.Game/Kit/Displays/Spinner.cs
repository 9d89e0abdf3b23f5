namespace SixStreets.Game.Kit;

/// <summary>Turns for as long as it shows.</summary>
public sealed class Spinner : Image
{
    const int StepsPerDot = 6;

    public Spinner(float size = 120) : base("Kit/spinner") =>
        this.Sized(size, size).EachStep(() => Rotation = Clock.Steps / StepsPerDot % 8 * -45);
}
