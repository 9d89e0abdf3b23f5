namespace SixStreets.Game.Houses;

/// <summary>The whole seconds for which the game was closed or minimised, and what they do.</summary>
public readonly record struct TimeAway(long Seconds)
{
    const int PassFactor = 2;

    /// <summary>Null for less than half a second, and when the clock was set back.</summary>
    public static TimeAway? Between(DateTime left, DateTime now) =>
        (long)Math.Round((now - left).TotalSeconds, MidpointRounding.AwayFromZero) is > 0 and var seconds ? new(seconds) : null;

    public HouseEarnPerSec Reward(HouseEarnPerSec perSecond, bool hasPass) => perSecond * Seconds * (hasPass ? PassFactor : 1);

    /// <summary>Instant service is of no use to a player who is away, so it keeps its time.</summary>
    public void Age(IEnumerable<GobalBuff> buffs)
    {
        foreach (var buff in buffs.Where(buff => !buff.IsPermanent && buff.type != GobalBuffType.InstantServe))
            buff.timeLeft = Math.Max(buff.timeLeft - Seconds, 0);
    }
}
