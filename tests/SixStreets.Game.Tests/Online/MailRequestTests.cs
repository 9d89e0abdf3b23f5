/*
 * Tests the mail requests of `NetController` from the title, without the mailbox dialog.
 * `ListMails` posts mails and fetches the list, claims then go out by serial number, chained or
 * all at once, and the callbacks count in `paid`. `ScriptedWeb` replaces the server where the
 * exact reply or address matters.
 */
namespace SixStreets.Game.Tests.Online;

public sealed class MailRequestTests : OnlineTest
{
    int paid;

    public MailRequestTests() => GoToTitle("device");

    static NetController Net => NetController.Instance;

    [Fact]
    public void AConfirmedClaimIsPaidEvenIfTheWaitingBoxCannotOpen()
    {
        ListMails(2);
        Preferences.SetInt("tutorial", 1);
        Net.GetReplenishment(Net.recordList![0].serialNumber, () => paid++);
        player.WaitUntil(() => paid == 1);

        Preferences.DeleteKey("tutorial");
        // Another notice takes the message box, so the claim's own waiting box cannot open. The
        // payment must come all the same.
        MsgDialogController.Notice("Something else");
        player.Wait(0.5);
        Net.GetAllReplenishment(() => paid++);
        player.WaitUntil(() => paid == 2);
        Read("Something else");
        // Of two mails one is left: the single claim took its own off the list, while claiming all
        // leaves the list alone.
        Assert.Single(Net.recordList);
    }

    [Fact]
    public void TheChainedClaimTakesOneMailAfterEachNotice()
    {
        ListMails(2);
        Net.GetReplenishment();
        Read("MSG_DIALOG_ITEM_RECEIVED");
        Read("MSG_DIALOG_ITEM_RECEIVED");

        Assert.Empty(Net.recordList!);
        Net.CheckReplenishment();
        Read("NO_MAIL_DIALOG_CONTENT");
    }

    [Fact]
    public void ASilentServerOrAnUnreadableListIsANetworkErrorAndKeepsTheList()
    {
        ListMails(1);
        player.Switchboard[Service.Server] = ServiceOutcome.StaySilent;
        // Both callbacks count, so `paid` staying 0 shows that neither ran.
        Net.GetAllReplenishment(() => paid++, () => paid++);
        Read("MSG_DIALOG_NETWORK_ERROR", within: NetController.TimeOut + 3);

        _ = new ScriptedWeb("<html>");
        Net.CheckReplenishment(() => paid++, () => paid++);
        Read("MSG_DIALOG_NETWORK_ERROR");
        Assert.Equal((0, 1), (paid, Net.recordList!.Count));
    }

    [Fact]
    public void ASerialNumberCannotRewriteTheQueryAndRepliesAreTrimmed()
    {
        var web = new ScriptedWeb("""{"Items":[{"serialNumber":"1&device_id=x#","amount":null}]}""");
        Net.CheckReplenishment(() => paid++);
        player.WaitUntil(() => paid == 1);

        web.Reply = "Get Reward OK \r\n";
        // A number that is not on the list sends nothing, which is why only two requests are
        // counted: the list and one claim.
        Net.GetReplenishment("unlisted", () => paid++);
        Net.GetReplenishment("1&device_id=x#", () => paid++);
        player.WaitUntil(() => paid == 2);
        Assert.EndsWith($"?device_id={Services.Device!.DeviceId}&serial_number=1%26device_id%3Dx%23", web.Requests[1].Address);
        Assert.Equal((2, 0), (web.Requests.Count, Net.recordList!.Count));
    }

    void ListMails(int count)
    {
        for (int i = 0; i < count; i++)
            Shortcuts.PostMail(1, "100");
        Net.CheckReplenishment();
        Read($"有 {count} 份獎賞還未領取");
    }
}
