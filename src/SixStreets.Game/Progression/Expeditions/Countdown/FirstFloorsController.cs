namespace SixStreets.Game.Progression;

public sealed class FirstFloorsController : Behaviour
{
    static FirstFloorsController() => Statics.OnReset(() => Unlock = true);

    /// <summary>False while the street on show waits for an expedition.</summary>
    public static bool Unlock { get; set; } = true;
}
