namespace SixStreets.Game.Online;

/// <summary>
/// The catalogue of app events: one logger for each, so that no caller spells an event. The names are the back end's, letter for
/// letter. It lives for the whole run, and drops events until the service is ready.
/// </summary>
public sealed partial class FBTracking() : Singleton<FBTracking>(keepFirst: true)
{
    protected override void OnCreated()
    {
        if (Instance != this)
        {
            Node.Destroy();
        }
        else if (Services.AppEvents.IsInitialized)
        {
            Services.AppEvents.ActivateApp();
            Log.Info("App events were ready already; the app is activated.");
        }
        else
        {
            Services.AppEvents.Init(OnInitialized, isGameShown => Clock.Held = !isGameShown);
        }
    }

    protected override void OnQuit()
    {
        LogGame_endEvent();
        Log.Info("game_end");
    }

    void OnInitialized()
    {
        if (!Services.AppEvents.IsInitialized)
        {
            Log.Info("App events failed to initialise.");
            return;
        }
        Services.AppEvents.ActivateApp();
        LogGame_startEvent();
        Log.Info("App events are initialised.");
    }

    static void Send(string name, string parameter, object value) => Send(name, new() { [parameter] = value });

    static void Send(string name, Dictionary<string, object>? parameters = null)
    {
        if (Services.AppEvents.IsInitialized)
            Services.AppEvents.LogAppEvent(name, parameters);
    }
}
