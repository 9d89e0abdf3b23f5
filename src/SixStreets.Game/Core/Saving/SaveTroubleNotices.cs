namespace SixStreets.Game.Core;

/// <summary>
/// Tells the player of a damaged save and of a disk that refuses to save. It outlives scenes, and a notice waits until
/// there is a message box with nothing else to say. What became of the save itself waits in the save too, until shown.
/// </summary>
public sealed class SaveTroubleNotices : LastingService<SaveTroubleNotices>
{
    readonly Queue<(string Term, IReadOnlyList<string> Named, SaveCondition Of)> untold = [];
    MsgDialogController? telling;

    /// <summary>
    /// Tells the player what became of the save, at the start or when the town has tried to go back to the backup, with the
    /// terms of the parts that this session goes on without where that is what happened.
    /// </summary>
    public void TellOf(SaveCondition condition, IEnumerable<string>? parts = null)
    {
        string? term = condition switch
        {
            SaveCondition.Restored => "SAVE_RESTORED",
            SaveCondition.Lost => "SAVE_LOST",
            // Each says already that nothing will be saved.
            SaveCondition.Unreadable => "SAVE_UNREADABLE",
            SaveCondition.NotRestored => "SAVE_NOT_RESTORED",
            _ => null,
        };
        if (term != null)
            untold.Enqueue((term, [.. (parts ?? []).Distinct()], condition));
    }

    /// <summary>Tells the player what the game goes on without, each part by the term that names it.</summary>
    /// <param name="salvaged">Whether the whole save was damaged, and not only the parts named.</param>
    public void TellPartLost(IEnumerable<string> parts, bool salvaged = false)
    {
        string[] named = [.. parts.Distinct()];
        string term = !salvaged ? "SAVE_PART_LOST" : named.Length > 0 ? "SAVE_SALVAGED_WITHOUT" : "SAVE_SALVAGED";
        untold.Enqueue((term, named, salvaged ? SaveCondition.Salvaged : SaveCondition.Sound));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A salvage is told once the town has read the save, together with what the town could not read.
        if (Preferences.Condition != SaveCondition.Salvaged)
            TellOf(Preferences.Condition);
        Preferences.CommitRefused += NoteRefusal;
    }

    protected override void OnFirstFrame() => Every(0.5, ShowNext);

    protected override void OnDestroyed() => Preferences.CommitRefused -= NoteRefusal;

    static bool IsShowing(MsgDialogController box) => OpenDialogs.TopFirst.Contains(box);

    void NoteRefusal()
    {
        // A run that leaves the save alone has said so, and does not keep trying.
        if (!Preferences.SavesNothing && !untold.Any(notice => notice.Term == "SAVE_DISK_REFUSED"))
            untold.Enqueue(("SAVE_DISK_REFUSED", [], SaveCondition.Sound));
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
        var (term, named, of) = untold.Peek();
        box.OpenDialog("SAVE_TROUBLE_TITLE".Tr(), term.Tr(("[value]", string.Join(", ", named.Select(part => part.Tr())))));
        telling = IsShowing(box) ? box : null;
        if (telling != null && of.WaitsUntilTold() && untold.Count(notice => notice.Of.WaitsUntilTold()) == 1)
            Preferences.Told();
    }
}
