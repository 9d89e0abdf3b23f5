/*
 * Sells the rest of an expedition's wait. While the dialog is up, each step copies the time text
 * that FirstFloorsController writes to the shared holder. Confirming pays, marks the record, cuts
 * the countdown short and opens the result; if the time runs out first, the countdown calls
 * Withdraw and opens the result itself.
 */
namespace SixStreets.Game.Progression;

/// <summary>Offers to end the expedition's wait for lollipops.</summary>
public sealed class FindVillageAddSpeedDialogController()
    : DialogController<FindVillageAddSpeedDialogController, AddSpeedLayout>(new())
{
    public const int needStone = 100;

    const int FirstSmallSkin = 1001, SmallSkins = 6;

    Node? spineStaffM;

    static FindVillageInfoController Holder => FindVillageInfoController.Instance;

    static FindVillageInfo Record => Holder.findVillageInfo;

    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        // Drawn before showing, so the dialog does not open with the last visit's time.
        Redraw();
        Show();
    }

    /// <summary>The time has run out, so it goes even in mid-opening.</summary>
    public void Withdraw()
    {
        if (Layout.Active)
            Hide();
    }

    public void OnClickConfirm()
    {
        FBTracking.Instance.Log_EVENT_NEWVILLAGE_SPEEDUP_LOLLIPOP();
        // Without a running countdown on show there is no wait to end, so nothing is charged.
        if (FirstFloorsController.OnShow is not { isRun: true } countdown)
            return;
        var game = GameManager.Instance;
        // A refused payment leaves the expedition and this dialog as they were.
        if (!game.PayResource(ResourceCode.Lollipops, needStone))
        {
            NotEnoughLollipopsDialogController.Instance.OpenDialog(ResourceCode.Lollipops);
            return;
        }
        RunTimeOnlineSaver.Instance.SaveGemToServer(game.totalGems.ToString());
        // Must come before CutShort, whose FinishShow reads WasSpedUp: unmarked, it would open the
        // result too, and it would open twice.
        Record.SpeedUp();
        FBTracking.Instance.Log_EVENT_NEWVILLAGE_SPEEDUP();
        countdown.CutShort();
        Hide();
        MainDialogController.Instance.OpenExpeditionResult(Record.whetherSuccess);
        game.SaveAllData();
    }

    /// <summary>Stands a small figure on the map for each member. The dialog opens without them.</summary>
    public void UpdateCharacter()
    {
        spineStaffM?.Destroy();
        // Id 8 gives 8 % 6 = 2, hence char1003. Slot 0 stands at -120 and slot 1 at 0; an empty
        // slot's figure is scaled to nothing.
        Layout.crewSpot.Add(spineStaffM = new Node
        {
            Holder.chosenCheracter.Select((id, slot) =>
                new Figure(Rigs.Person, $"char{FirstSmallSkin + Math.Max(0, id) % SmallSkins}")
                    .At((slot - 1) * 120, 0)
                    .Scaled(id == FindVillageInfo.Nobody ? 0 : 0.3f)),
        });
    }

    /// <summary>Asks for a reminder at the expedition's end. Starting one does not.</summary>
    public void StartGotoFindVillage() =>
        NotificationController.instance?.SetNotification(Record.SecondsLeft(Clock.Now), "Find new village finish!");

    protected override void OnCreated()
    {
        Layout.crewSpot.Add(new FindVillageAddSpeedAnimatorController().Layout);
        Layout.later.Bind(CloseDialog);
        Layout.confirm.Bind(OnClickConfirm);
    }

    protected override void OnStep() => Redraw();

    void Redraw()
    {
        Layout.time.Text = Holder.timeString;
        Layout.confirm.Show(ResourceCode.Lollipops, needStone, GameManager.Instance.Has(ResourceCode.Lollipops, needStone));
    }
}
