/*
 * Runs the title screen and holds the start back until the entrance is over and the save is
 * settled. OnFirstFrame plays the entrance, and AfterEntrance then hands over to
 * LoadSaveController, or calls SetStartOk itself if that or the cloud controller does not exist.
 * SetStartOk shows the tap area. A tap passes through the terms, if they are not yet agreed to,
 * then StartGame and the check of the save file, whose callback Leave starts the loading.
 */
namespace SixStreets.Game.Core;

/// <summary>The title screen. Once its entrance is over and the save is settled, a tap anywhere starts the game.</summary>
public sealed class TitleController() : Controller<TitleController, TitleLayout>(new())
{
    const double EntranceSeconds = 3, PulseSeconds = 0.3;

    readonly AudioSource audioSource = new() { Clip = SoundClips.Title, Loop = true };

    /// <summary>Whether the game goes on writing its log from here on.</summary>
    public bool logEnabled { get; init; } = true;

    public bool animFinished { get; private set; }

    /// <summary>The save is settled, and a tap may start the game.</summary>
    public bool startOk { get; private set; }

    /// <summary>The save was settled before the entrance was over.</summary>
    public bool needStart { get; private set; }

    /// <summary>Shown while the cloud is consulted.</summary>
    public Node loadingObj => Layout.loadingObj;

    public void SetStartOk()
    {
        Log.Error(".................... SetStartOk()");
        if (!animFinished)
        {
            needStart = true;
            Log.Error("animFinished is false");
            return;
        }
        // Reached only with animFinished true, so startOk implies that the entrance is over.
        // Nothing here sets it back to false.
        startOk = Layout.startTap.Active = Layout.inheritanceButtonParent.Active = true;
        loadingObj.Active = false;
    }

    public void OnClickStart()
    {
        Log.Info("OnClickStart");
        if (!animFinished)
            return;
        if (Preferences.GetInt(PrefKeys.AgreePrivacyPolicy) != 0)
            StartGame();
        else
            TermsAndConditionController.Instance.OpenDialog(StartGame);
    }

    public void StartGame()
    {
        // OnClickStart does not look at startOk, and the terms dialog gets this method as a
        // callback, so the check belongs here.
        if (!startOk)
            return;
        FBTracking.Instance.Log_EVENT_LEAVE_TAP_TO_START_SCENE();
        SaveFileController.Instance.CheckIfDataOccupied(Leave);
    }

    /// <summary>
    /// Each of these two starts the other when it ends, so one call to either sets off an endless
    /// pulse of 0.3 seconds up and 0.3 down.
    /// </summary>
    public void ScaleBig() => Layout.logo.ScaleTo(1.1f, PulseSeconds).Then(ScaleSmall);

    public void ScaleSmall() => Layout.logo.ScaleTo(1, PulseSeconds).Then(ScaleBig);

    protected override void OnCreated()
    {
        Node.Add(audioSource);
        // Without a stored volume the default of 1 lets the music play; a stored 0 keeps it from
        // starting.
        if (Preferences.GetFloat(PrefKeys.VolumeMusic, 1) != 0)
            audioSource.Play();
        Layout.startTap.Bind(OnClickStart);
        Layout.restoreButton.Bind(InheritePanelController.Instance.OpenDialog);
        GooglePlayController.StartForTitle(Layout.cloudMsgText);
    }

    protected override void OnFirstFrame()
    {
        Log.Enabled = logEnabled;
        FBTracking.Instance.Log_EVENT_ENTER_TAP_TO_START_SCENE();
        Layout.Enter();
        // The logo lands 0.7 + 1.3 = 2 seconds after Layout.Enter, so this wait of 3 outlasts the
        // drop. Lengthening the drop means checking EntranceSeconds too.
        DelayAction(EntranceSeconds, AfterEntrance);
    }

    void AfterEntrance()
    {
        animFinished = true;
        Log.Info("The title's entrance is over");
        if (GooglePlayController.Existing != null && LoadSaveController.Existing is { } choice)
        {
            Log.Info("Call LoadSaveController.Instance.Show();");
            choice.Show();
            return;
        }
        Log.Error(GooglePlayController.Existing != null ? "03:SetStartOk()" : "04:SetStartOk()");
        SetStartOk();
    }

    void Leave()
    {
        LoadingController.Instance.StartGame();
        Layout.titleObj.Active = false;
    }
}
