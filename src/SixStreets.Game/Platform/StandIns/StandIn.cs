namespace SixStreets.Game.Platform;

/// <summary>
/// Plays an outside service on the desktop. Like the real one it answers a request at most once, on the main thread and never
/// within the call; the <see cref="Switchboard"/> can make it fail or stay silent.
/// </summary>
public abstract class StandIn(Service service, bool needsNetwork = true)
{
    /// <summary>What a request made now will come to.</summary>
    protected ServiceOutcome Outcome => Services.Switchboard[service] switch
    {
        ServiceOutcome.Succeed when needsNetwork && !Services.Switchboard.IsOnline => ServiceOutcome.Fail,
        var outcome => outcome,
    };

    /// <summary>Serves a request whose work is done on the spot. A request that fails or goes unanswered does no work.</summary>
    protected void Answer<T>(Action<T> answer, T failure, Func<T> work) => Serve(answer, failure, reply => reply(work()));

    /// <summary>
    /// Serves a request that takes a while, such as one that shows a panel: <paramref name="begin"/> is handed the reply, to call
    /// from any thread when it is done. Only the first call counts.
    /// </summary>
    protected void Serve<T>(Action<T> answer, T failure, Action<Action<T>> begin)
    {
        bool answered = false;
        if (Outcome == ServiceOutcome.Succeed)
            begin(Reply);
        else if (Outcome == ServiceOutcome.Fail)
            Reply(failure);

        void Reply(T result)
        {
            if (!Interlocked.Exchange(ref answered, true))
                Deliver(() => answer(result));
        }
    }

    /// <summary>Brings an answer to the main thread.</summary>
    protected virtual void Deliver(Action answer) => Stage.Post(answer);
}
