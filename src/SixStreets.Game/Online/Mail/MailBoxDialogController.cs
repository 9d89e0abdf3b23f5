namespace SixStreets.Game.Online;

/// <summary>Lists the reward mails that the server holds for this device, and pays each once its claim is confirmed.</summary>
public sealed class MailBoxDialogController() : DialogController<MailBoxDialogController, MailBoxLayout>(new())
{
    public List<MailItem> mailItemList { get; private set; } = [];

    /// <summary>Asks the server, and opens if there is mail.</summary>
    public void CheckHasRecord() => NetController.Instance.CheckReplenishment(OpenDialog);

    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        CreateMailList();
        Show();
    }

    public void CreateMailList()
    {
        mailItemList = [.. (NetController.Instance.recordList ?? []).Select((record, index) => new MailItem(index, record))];
        Layout.list.Content.ReplaceChildren(mailItemList);
        Layout.list.Offset = 0;
    }

    public void GetAllRecord() =>
        Claim([.. mailItemList], (shown, paid) => NetController.Instance.GetAllReplenishment(shown, claimedAction: paid));

    /// <summary>
    /// Pays the rows in the step in which the server confirms their claim, for it will not offer them again, and shows what
    /// they brought once its waiting box has gone.
    /// </summary>
    /// <param name="send">Sends the claim with the action for after the box, then the one for the confirmation.</param>
    public void Claim(IReadOnlyList<MailItem> rows, Action<Action, Action> send)
    {
        List<MailItem> paid = [];
        send(() => Show(paid), () => paid.AddRange(Pay(rows)));
    }

    /// <summary>Grants what the rows not yet paid bring, and has it committed with this step.</summary>
    /// <returns>The rows it paid, now out of the list.</returns>
    List<MailItem> Pay(IReadOnlyList<MailItem> claimed)
    {
        List<MailItem> paid = [.. claimed.Where(mailItemList.Remove)];
        Gifts(paid).ForEach(MailGift.Grant);
        StaffsController.Instance.SaveData();
        DecoInfoController.Instance.SaveData();
        Preferences.Flush();
        return paid;
    }

    void Show(List<MailItem> paid)
    {
        foreach (var mail in paid)
            mail.Hidden().Destroy();
        if (Gifts(paid) is { Count: > 0 } gifts)
            MainDialogController.Instance.OpenMissionRewardDialog(gifts);
        CheckNoRecord();
    }

    static List<Reward> Gifts(IEnumerable<MailItem> mails) =>
        [.. mails.Select(mail => mail.Gift).OfType<Reward>().Where(MailGift.IsKnown)];

    public void CheckNoRecord()
    {
        if (mailItemList.Count == 0)
            CloseDialog();
    }

    protected override void OnCreated() => Layout.getAllButton.Bind(GetAllRecord);
}
