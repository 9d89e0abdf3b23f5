namespace SixStreets.Game.Online;

/// <summary>Where a service for local reminders would plug in. The game asks for them; none is ever shown.</summary>
public sealed class NotificationController() : Singleton<NotificationController>(keepFirst: true)
{
    public static NotificationController? instance => Existing;

    /// <param name="delayTime">Seconds from now.</param>
    public void SetNotification(double delayTime, string message) { }

    public void RemoveNotification() { }

    public void ResetNotification() { }
}
