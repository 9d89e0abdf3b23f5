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
        Action show = () => { };
        send(() => show(), () => show = Pay(rows));
    }

    /// <summary>Grants what the rows not yet paid bring, and has it committed with this step.</summary>
    /// <returns>The showing of it, which takes their rows away.</returns>
    Action Pay(IReadOnlyList<MailItem> claimed)
    {
        List<MailItem> paid = [.. claimed.Where(mailItemList.Remove)];
        List<Reward> gifts = [.. paid.Select(mail => mail.Gift).OfType<Reward>().Where(MailGift.IsKnown)];
        gifts.ForEach(MailGift.Grant);
        StaffsController.Instance.SaveData();
        DecoInfoController.Instance.SaveData();
        Preferences.Flush();
        return () => Show(paid, gifts);
    }

    void Show(List<MailItem> paid, List<Reward> gifts)
    {
        foreach (var mail in paid)
            mail.Hidden().Destroy();
        if (gifts.Count > 0)
            MainDialogController.Instance.OpenMissionRewardDialog(gifts);
        CheckNoRecord();
    }

    public void CheckNoRecord()
    {
        if (mailItemList.Count == 0)
            CloseDialog();
    }

    protected override void OnCreated() => Layout.getAllButton.Bind(GetAllRecord);
}
