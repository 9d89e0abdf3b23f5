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

    public void GetAllRecord() => Claim(
        [.. mailItemList], claim => NetController.Instance.GetAllReplenishment(claim.Show, confirmedAction: claim.Pay));

    /// <summary>
    /// Pays the rows in the step in which the server confirms their claim, for it will not offer them again, and shows what
    /// they brought once its waiting box has gone.
    /// </summary>
    /// <param name="send">Asks the server for the claim, and hands it the claim's actions.</param>
    public void Claim(IReadOnlyList<MailItem> rows, Action<MailClaim> send)
    {
        List<MailItem> paid = [];
        send(new(Pay: () => paid.AddRange(Pay(rows)), Show: () => ShowPaid(paid)));
    }

    /// <summary>Grants what the rows not yet paid bring, and has it committed with this step.</summary>
    /// <returns>The rows it paid, now out of the list.</returns>
    List<MailItem> Pay(IReadOnlyList<MailItem> rows)
    {
        List<MailItem> paid = [.. rows.Intersect(mailItemList)];
        mailItemList.RemoveAll(paid.Contains);
        Gifts(paid).ForEach(MailGift.Grant);
        StaffsController.Instance.SaveData();
        DecoInfoController.Instance.SaveData();
        Preferences.Flush();
        return paid;
    }

    void ShowPaid(List<MailItem> paid)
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

    /// <param name="Pay">For the step in which the server confirms the claim.</param>
    /// <param name="Show">For once the waiting box has gone.</param>
    public readonly record struct MailClaim(Action Pay, Action Show);
}
