namespace SixStreets.Game.Houses;

/// <summary>How long a repair takes, and what it costs to skip a wait.</summary>
public static class WaitRules
{
    const float RepairSecondsPerLife = 60;
    const double SecondsPerLollipop = 360;

    /// <summary>One lollipop for every six minutes that have been started, and never none.</summary>
    public static long SpeedUpPrice(TimeSpan left) => Math.Max((long)Math.Ceiling(left.TotalSeconds / SecondsPerLollipop), 1);

    /// <summary>A minute for each second of life that the house has lost.</summary>
    public static float RepairSeconds(float lifeTime, float staffFactor) =>
        (BuidingData.LIFE_TIMER - lifeTime) * RepairSecondsPerLife * staffFactor;
}
