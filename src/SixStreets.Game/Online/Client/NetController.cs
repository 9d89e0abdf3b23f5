namespace SixStreets.Game.Online;

/// <summary>The client of the game's own server. It outlives scenes, retries nothing, and logs no body, reply or token.</summary>
public sealed partial class NetController : LastingService<NetController>
{
    /// <summary>Seconds of game time after which a request counts as a network error.</summary>
    public const double TimeOut = 20;

    const double BoxPoll = 0.1, BoxPatience = 2;

    /// <summary>Ends in "/"; empty when the game hosts its own server.</summary>
    public string url => Services.Settings.ServerAddress;

    static string DeviceId => Services.Device?.DeviceId ?? "";

    /// <summary>Acts when the message box is fully shown, or has had ample time to be.</summary>
    public void WaitNoAlpha(Action? action) => StartRoutine(WaitForBox(alpha => alpha >= 1, action));

    /// <summary>Acts when the message box is fully hidden, or has had ample time to be.</summary>
    public void WaitAlpha(Action? action) => StartRoutine(WaitForBox(alpha => alpha <= 0, action));

    static IEnumerable<Wait> WaitForBox(Func<float, bool> isThere, Action? action)
    {
        for (double waited = 0; waited < BoxPatience; waited += BoxPoll)
        {
            if (MsgDialogController.Existing is not { } box || isThere(box.GetAlpha()))
                break;
            yield return Wait.Seconds(BoxPoll);
        }
        action?.Invoke();
    }

    /// <summary>Always answers, and only once: a reply that comes after the time-out is dropped.</summary>
    void Send(WebRequest request, Action<WebReply> answer) => StartRoutine(Exchange(request, answer));

    static IEnumerable<Wait> Exchange(WebRequest request, Action<WebReply> answer)
    {
        WebReply? reply = null;
        double giveUp = Clock.Elapsed + TimeOut;
        Services.Web.Send(request, arrived => reply = arrived);
        yield return Wait.Until(() => reply != null || Clock.Elapsed >= giveUp);
        answer(reply ?? WebReply.Failure("The request timed out."));
    }
}
