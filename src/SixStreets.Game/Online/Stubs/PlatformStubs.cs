namespace SixStreets.Game.Online;

/// <summary>Where push notifications would plug in. A second one destroys its node.</summary>
public sealed class FireBaseNotificationController() : Singleton<FireBaseNotificationController>(keepFirst: true)
{
    protected override void OnCreated()
    {
        if (Instance != this)
            Node.Destroy();
    }
}

/// <summary>Where an analytics service for player activity would plug in. It records nothing.</summary>
public sealed class PlayerActivityContoller() : Singleton<PlayerActivityContoller>(keepFirst: true)
{
    public static PlayerActivityContoller? instance => Existing;

    public static void MarkPlayerAction(string eventName) { }

    public static void MarkPlayerPurchase(
        string productName, string productId, string currencyType, double price, string transactionId, int quantity)
    { }

    protected override void OnFirstFrame() => HandleConnectSuccess();

    static void HandleConnectSuccess() => Log.Info("Connect Success");
}

/// <summary>Where the platform's game centre would plug in. It destroys its node at once.</summary>
public sealed class GameCenterManager : Behaviour
{
    protected override void OnCreated() => Node.Destroy();
}

/// <summary>Calls into the phone's system plug-in.</summary>
public static class SystemDataController
{
    /// <summary>The plug-in's answer; false where there is no plug-in.</summary>
    public static bool SaveImage(string img) =>
        Services.Plugins?.CallStatic(Services.Settings.Keys.SystemPluginClass, "sysSaveImage", img) ?? false;
}
