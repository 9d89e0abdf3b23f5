namespace SixStreets.Game.Core;

/// <summary>
/// Tells the player of a damaged save and of a disk that refuses to save. It outlives scenes, and a notice waits until
/// there is a message box with nothing else to say. What became of the save itself waits in the save too, until shown.
/// </summary>
public sealed class SaveTroubleNotices : LastingService<SaveTroubleNotices>
{
    readonly Queue<(string Term, IReadOnlyList<string> Named, bool OfTheSave)> untold = [];
    MsgDialogController? telling;

    /// <summary>Tells the player that the game went back to the backup, once the town has found what it could not read.</summary>
    public void TellRestored() => Tell("SAVE_RESTORED", ofTheSave: true);

    /// <summary>Tells the player what the game goes on without, each part by the term that names it.</summary>
    /// <param name="salvaged">Whether the whole save was damaged, and not only the parts named.</param>
    public void TellPartLost(IEnumerable<string> parts, bool salvaged = false)
    {
        string[] named = [.. parts.Distinct()];
        string term = !salvaged ? "SAVE_PART_LOST" : named.Length > 0 ? "SAVE_SALVAGED_WITHOUT" : "SAVE_SALVAGED";
        untold.Enqueue((term, named, salvaged));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        switch (Preferences.Condition)
        {
            case SaveCondition.Unreadable:
                // This says already that nothing will be saved.
                Tell("SAVE_UNREADABLE");
                return;
            case SaveCondition.Restored:
                Tell("SAVE_RESTORED", ofTheSave: true);
                break;
            case SaveCondition.Salvaged:
                // Told once the town has read it, together with what the town could not read.
                break;
            case SaveCondition.Lost:
                Tell("SAVE_LOST");
                break;
        }
        Preferences.CommitRefused += NoteRefusal;
    }

    protected override void OnFirstFrame() => Every(0.5, ShowNext);

    protected override void OnDestroyed() => Preferences.CommitRefused -= NoteRefusal;

    static bool IsShowing(MsgDialogController box) => OpenDialogs.TopFirst.Contains(box);

    /// <param name="ofTheSave">Whether the save holds this notice until it is told.</param>
    void Tell(string term, bool ofTheSave = false) => untold.Enqueue((term, [], ofTheSave));

    void NoteRefusal()
    {
        if (!untold.Any(notice => notice.Term == "SAVE_DISK_REFUSED"))
            Tell("SAVE_DISK_REFUSED");
    }

    void ShowNext()
    {
        if (untold.Count == 0 || MsgDialogController.Existing is not { IsClosed: true } box || IsShowing(box))
            return;
        // A notice that went with its scene, unread, is given again in the next.
        if (telling == box)
        {
            untold.Dequeue();
            telling = null;
            return;
        }
        var (term, named, ofTheSave) = untold.Peek();
        box.OpenDialog("SAVE_TROUBLE_TITLE".Tr(), term.Tr(("[value]", string.Join(", ", named.Select(part => part.Tr())))));
        telling = IsShowing(box) ? box : null;
        if (telling != null && ofTheSave && untold.Count(notice => notice.OfTheSave) == 1)
            Preferences.Told();
    }
}
