namespace SixStreets.Game.Kit;

/// <summary>Stands where the upgrade button was, once the top level is reached.</summary>
public sealed class MaxPlate : Pill
{
    public MaxPlate(float width) : base("COMMON_MAX", Tone.Reward, "crown", Theme.Target) => (Name, Width) = ("Max", width);
}
