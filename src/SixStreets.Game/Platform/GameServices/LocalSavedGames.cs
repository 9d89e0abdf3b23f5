/*
 * Keeps each cloud record as one file that holds its details and bytes together. The public calls
 * hand their work to Use, which does it only while isAvailable agrees. Answers that reach Deliver
 * wait in one queue, which the stage empties turn by turn and FinishPending empties at once.
 */
namespace SixStreets.Game.Platform;

/// <summary>A cloud of one file for each record. There are never two versions: a commit replaces what was there.</summary>
public sealed class LocalSavedGames(Func<bool> isAvailable) : StandIn(Service.Cloud), ISavedGames
{
    readonly Queue<Action> pending = [];

    /// <summary>
    /// When Find gives null, a fresh record with no played time is the answer, so null is left to
    /// mean failure.
    /// </summary>
    public void Open(string name, Action<SavedGame?> answer) => Use(answer, null, () => Find(name)?.Game ?? new(name));

    public void Read(SavedGame game, Action<byte[]?> answer) => Use(answer, null, () => Find(game.Name)?.Bytes ?? []);

    public void Commit(SavedGame game, byte[] bytes, Action<bool>? answer = null) =>
        Use(answer, false, () => StandInFiles.Try(() => StandInFiles.Write(PathOf(game.Name), new Stored(game, bytes))));

    public void Delete(SavedGame game) => Use(null, false, () => StandInFiles.Try(() => File.Delete(PathOf(game.Name))));

    public void FinishPending()
    {
        while (pending.Count > 0)
            GiveNextAnswer();
    }

    protected override void Deliver(Action answer)
    {
        pending.Enqueue(answer);
        // FinishPending may have emptied the queue before this turn comes, so GiveNextAnswer must
        // accept finding nothing.
        Stage.Post(GiveNextAnswer);
    }

    static string PathOf(string name) => StandInFiles.OfAccount("cloud", name);

    static Stored? Find(string name) => StandInFiles.Read<Stored>(PathOf(name));

    void GiveNextAnswer()
    {
        if (pending.TryDequeue(out var answer))
            answer();
    }

    /// <summary>
    /// Availability is asked when the work runs, not when the call is made.
    /// </summary>
    void Use<T>(Action<T>? answer, T failure, Func<T> work) =>
        Answer(result => answer?.Invoke(result), failure, () => isAvailable() ? StandInFiles.Try(work, failure) : failure);

    sealed record Stored(SavedGame Game, byte[] Bytes);
}
