namespace SixStreets.Game.Core;

/// <summary>
/// Tells the player of a damaged save and of a disk that refuses to save. It outlives scenes, and a notice waits until
/// there is a message box with nothing else to say.
/// </summary>
public sealed class SaveTroubleNotices : Behaviour
{
    readonly Queue<string> untold = [];
    MsgDialogController? telling;

    protected override void OnCreated()
    {
        switch (Preferences.Condition)
        {
            case SaveCondition.Unreadable:
                // This says already that nothing will be saved.
                untold.Enqueue("SAVE_UNREADABLE");
                return;
            case SaveCondition.Restored:
                untold.Enqueue("SAVE_RESTORED");
                break;
            case SaveCondition.Lost:
                untold.Enqueue("SAVE_LOST");
                break;
        }
        Preferences.CommitRefused += NoteRefusal;
    }

    protected override void OnFirstFrame() => Every(0.5, Tell);

    protected override void OnDestroyed() => Preferences.CommitRefused -= NoteRefusal;

    static bool IsShowing(MsgDialogController box) => OpenDialogs.TopFirst.Contains(box);

    void NoteRefusal()
    {
        if (!untold.Contains("SAVE_DISK_REFUSED"))
            untold.Enqueue("SAVE_DISK_REFUSED");
    }

    void Tell()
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
        box.OpenDialog("SAVE_TROUBLE_TITLE".Tr(), untold.Peek().Tr());
        telling = IsShowing(box) ? box : null;
    }
}
