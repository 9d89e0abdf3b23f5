namespace SixStreets.Game.Street;

/// <summary>How long a member of staff takes over one customer.</summary>
public static class ServiceTime
{
    public const float Instant = 0.1f;

    const float baseQueueTime = 20;

    /// <param name="streetBuff">The street's multiplier. It counts as a percentage off, so even a plain 1 saves 1%.</param>
    /// <param name="ownFactor">What the member's own skill leaves of the time.</param>
    public static float Seconds(bool hasPass, float streetBuff, float ownFactor) =>
        baseQueueTime * (hasPass ? 0.5f : 1) * (1 - streetBuff / 100) * ownFactor;
}
