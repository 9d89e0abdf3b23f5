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

    public void GetAllRecord() => NetController.Instance.GetAllReplenishment(() => Pay([.. mailItemList]));

    /// <summary>Grants and shows what some confirmed mails bring, and takes their rows away.</summary>
    public void Pay(IReadOnlyList<MailItem> claimed)
    {
        List<Reward> gifts = [.. claimed.Select(mail => mail.Gift).OfType<Reward>().Where(MailGift.IsKnown)];
        gifts.ForEach(MailGift.Grant);
        StaffsController.Instance.SaveData();
        DecoInfoController.Instance.SaveData();
        // The server will not offer these again.
        Preferences.Flush();

        foreach (var mail in claimed)
        {
            mailItemList.Remove(mail);
            mail.Hidden().Destroy();
        }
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
