using SixStreets.Server;

namespace SixStreets.Game.Online;

// The reward mail. Each request runs behind a message box that has no button, and its outcome follows once that has gone.
// A claim's confirmation cannot wait for that: the server forgets the mail as it answers.
public sealed partial class NetController
{
    /// <summary>The pending mails of the last check that found any.</summary>
    public List<Record>? recordList { get; private set; }

    public void CheckReplenishment(Action? sucessAction = null, Action? lostAction = null) =>
        AskMail(ServerPaths.CheckMail, "", text =>
        {
            if (text == ServerReplies.NoMail)
                return lostAction ?? TellNoMail;
            if (JsonHelper.TryRead(text, JsonHelper.FromJson<Record>) is not { } records)
                return TellMailError;
            recordList = [.. records];
            return sucessAction ?? (() => TellCount(records.Length));
        });

    /// <summary>Claims one listed mail, which leaves the list after <paramref name="sucessAction"/> has run.</summary>
    /// <param name="confirmedAction">Runs in the step in which the server confirms, before the waiting box has gone.</param>
    public void GetReplenishment(
        string serialNumber, Action? sucessAction = null, Action? lostAction = null, Action? confirmedAction = null)
    {
        if (recordList?.Find(record => record.serialNumber == serialNumber) is { } record)
            Claim(record, (sucessAction ?? TellReceived) + (() => recordList.Remove(record)), lostAction, confirmedAction);
    }

    /// <summary>Claims the first mail and, unless there is a <paramref name="sucessAction"/>, the others in turn.</summary>
    public void GetReplenishment(Action? sucessAction = null, Action? lostAction = null)
    {
        if (HasMailToClaim() && recordList is [var first, ..])
            Claim(first, sucessAction ?? (() => GoOnClaiming(first)), lostAction, null);
    }

    /// <summary>With a <paramref name="sucessAction"/>, the list stays as it is.</summary>
    /// <param name="confirmedAction">Runs in the step in which the server confirms, before the waiting box has gone.</param>
    public void GetAllReplenishment(Action? sucessAction = null, Action? lostAction = null, Action? confirmedAction = null)
    {
        if (HasMailToClaim())
        {
            AskClaim(
                ServerPaths.ClaimAllMail, "", sucessAction ?? (Action)TellReceived + ClearRecordList, lostAction,
                confirmedAction);
        }
    }

    public void ClearRecordList() => recordList?.Clear();

    static void TellMail(string term) => MsgDialogController.Existing?.OpenDialog("MSG_DIALOG_TITLE".Tr(), term.Tr());

    static void TellCount(int count) => MsgDialogController.Existing?.OpenDialog("訊息", $"有 {count} 份獎賞還未領取");

    static void TellNoMail() => TellMail("NO_MAIL_DIALOG_CONTENT");

    static void TellReceived() => TellMail("MSG_DIALOG_ITEM_RECEIVED");

    static void TellMailError() => TellMail("MSG_DIALOG_NETWORK_ERROR");

    /// <summary>Null if the box refused to open; another notice is then neither locked nor closed.</summary>
    static MsgDialogController? OpenWaitingBox()
    {
        if (MsgDialogController.Existing is not { IsClosed: true } box)
            return null;
        box.OpenDialog("MSG_DIALOG_TITLE".Tr(), "MSG_DIALOG_WAIT_NETWORK".Tr(), showDonut: true);
        box.HideButton();
        return box;
    }

    bool HasMailToClaim()
    {
        if (recordList == null)
            TellNoMail();
        return recordList is { Count: > 0 };
    }

    void GoOnClaiming(Record claimed)
    {
        TellReceived();
        recordList?.Remove(claimed);
        if (recordList is { Count: > 0 })
            StartRoutine(AfterTheNotice());

        // This notice has its button, so the wait for it is the player's to end.
        IEnumerable<Wait> AfterTheNotice()
        {
            yield return Wait.Seconds(1);
            yield return Wait.Until(() => MsgDialogController.Existing is not { IsClosed: false });
            GetReplenishment();
        }
    }

    void Claim(Record record, Action succeeded, Action? lostAction, Action? confirmed) => AskClaim(
        ServerPaths.ClaimMail, "&serial_number=" + Uri.EscapeDataString(record.serialNumber), succeeded, lostAction, confirmed);

    /// <param name="succeeded">Runs once the waiting box has gone.</param>
    /// <param name="confirmed">Runs as the confirmation is read, in the step in which it arrives.</param>
    void AskClaim(string path, string query, Action succeeded, Action? lostAction, Action? confirmed) =>
        AskMail(path, query, text =>
        {
            if (text != ServerReplies.Claimed)
                return lostAction ?? TellMailError;
            confirmed?.Invoke();
            return succeeded;
        });

    /// <param name="evaluate">Chooses the outcome from the trimmed reply.</param>
    void AskMail(string path, string query, Func<string, Action> evaluate)
    {
        var box = OpenWaitingBox();
        Send(new($"{url}{path}?device_id={Uri.EscapeDataString(DeviceId)}{query}"), reply =>
        {
            if (reply.Failed)
                Log.Info(reply.Error);
            var outcome = reply.Failed ? TellMailError : evaluate(reply.Text.TrimEnd('\r', '\n', ' '));
            WaitNoAlpha(() =>
            {
                if (box is { IsDestroyed: false })
                    box.CloseDialog();
                WaitAlpha(outcome);
            });
        });
    }

    /// <summary>One pending reward mail, as the server sends it.</summary>
    public sealed class Record
    {
        public string serialNumber = "0";
        public string deviceId = "1";
        public int reward_type;

        /// <summary>An amount, or the id of a staff member, a decoration or a buff. It may be anything, or absent.</summary>
        public string? amount = "0";
        public string? getDate = "1";
        public int getIt;
    }
}
