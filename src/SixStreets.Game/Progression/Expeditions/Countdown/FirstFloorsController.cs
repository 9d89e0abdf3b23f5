namespace SixStreets.Game.Progression;

/// <summary>
/// The expedition's countdown, which only the waiting street carries. It ends with the street's view and resumes from the
/// stored start, so a result appears only while its village is on show.
/// </summary>
public sealed class FirstFloorsController : Behaviour
{
    const float PicturesPerSecond = 0.25f;
    const double ResumeDelay = 0.01;

    readonly FirstFloorAnatorController runners = new();
    readonly Button newVillageButton;

    Routine? countdown;

    static FirstFloorsController() => Statics.OnReset(() => Unlock = true);

    /// <param name="newVillageButton">The street's button that leads to the planning.</param>
    public FirstFloorsController(Button newVillageButton)
    {
        this.newVillageButton = newVillageButton;
        Layout = new CountdownLayout(runners.Layout).With(this);
        Layout.addSpeedButton.Clicked += OnClickAddSpeed;
        ReadyShow();
    }

    /// <summary>False while the street on show waits for an expedition.</summary>
    public static bool Unlock { get; set; } = true;

    /// <summary>The countdown of the waiting street, if that is on show.</summary>
    public static FirstFloorsController? OnShow => HouseController.Instance.firstFloor?.VillageSearch;

    public CountdownLayout Layout { get; }

    public bool isFinish { get; private set; }

    /// <summary>The landscape slides.</summary>
    public bool isRun { get; private set; }

    static FindVillageInfoController Holder => FindVillageInfoController.Instance;

    static FindVillageInfo Record => Holder.findVillageInfo;

    public void SetSprite(Sprite? background, Sprite? ground) => Layout.ShowLandscape(background, ground);

    /// <summary>Takes up an expedition that set out before this street's view was made.</summary>
    public void Setup()
    {
        if (!Record.IsUnderWay)
            return;
        bool isOver = Record.SecondsLeft(Clock.Now) < 0;
        DelayAction(ResumeDelay, () =>
        {
            StartShow();
            if (isOver)
                FinishShow();
            else
                StartGotoFindVillage();
        });
    }

    public void StartGotoFindVillage()
    {
        runners.ShowCrew(Record.chosenCheracter, runners.RenewSpineStaff);
        countdown?.Stop();
        countdown = StartRoutine(GotoFindVillage());
    }

    /// <summary>Takes the last step now: by its next tick the record could be cleared, and read as a failure.</summary>
    public void CutShort()
    {
        countdown?.Stop();
        isRun = false;
        runners.DelAllCharacter();
        FinishShow();
    }

    public void OnClickAddSpeed()
    {
        if (!isFinish)
            MainDialogController.Instance.OpenFindNewVillageAddSpeedDialog();
    }

    /// <summary>Hiding the town ends the routine.</summary>
    protected override void OnEnabled()
    {
        if (isRun)
            StartGotoFindVillage();
    }

    protected override void OnStep()
    {
        if (isRun)
            Layout.Travelled = (Layout.Travelled + PicturesPerSecond * Clock.Delta) % 1;
    }

    void ReadyShow()
    {
        Layout.timer.Text = TimeText.SecondToTimer(0);
        Layout.ShowJourney(false);
        (newVillageButton.Active, isFinish) = (true, false);
    }

    void StartShow()
    {
        Layout.ShowJourney(true);
        (Layout.addSpeedButton.Text, Layout.timer.Tone) = ("Speed".Tr(), Tone.White);
        (newVillageButton.Active, isFinish) = (false, false);
    }

    IEnumerable<Wait> GotoFindVillage()
    {
        StartShow();
        isRun = true;
        while (Record.SecondsLeft(Clock.Now) is > 0 and var left)
        {
            ShowTime(left);
            yield return Wait.Seconds(1);
        }
        runners.DelAllCharacter();
        FinishShow();
    }

    void ShowTime(double seconds) => Layout.timer.Text = Holder.timeString = TimeText.SecondToTimer(seconds);

    void FinishShow()
    {
        if (Record.WasSpedUp)
        {
            ReadyShow();
        }
        else
        {
            ShowTime(0);
            (Layout.addSpeedButton.Text, Layout.timer.Tone, isFinish) = ("Finish".Tr(), Tone.Confirm, true);
            FindVillageAddSpeedDialogController.Instance.Withdraw();
            OnClickConfirm();
        }
        Holder.SendCrewTo(Staff.NoVillage);
    }

    /// <summary>Opens the result. After a failure the street is ready for the next attempt.</summary>
    void OnClickConfirm()
    {
        isRun = false;
        MainDialogController.Instance.OpenExpeditionResult(Record.whetherSuccess);
        if (Record.whetherSuccess)
            Layout.ShowJourney(false);
        else
            ReadyShow();
    }
}
