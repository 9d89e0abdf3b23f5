namespace SixStreets.Game.Progression;

// Playing a script, entry by entry. Nothing of it is saved: a tutorial that is cut short starts again only from its starter.
public sealed partial class TutorialPlus
{
    const string CharacterPanel = "SelectCharaPanel";
    const double PanelSeconds = 1;

    TutorEntry[] currentTutorData = [];
    int playTutorStep;

    /// <summary>A panel's wait for free mode.</summary>
    Routine? handingBack;

    /// <summary>Takes the screen at once, but starts a step later at the soonest: callers fill targets afterwards.</summary>
    public void DoTutor(string tutorName, double delayTime = 0)
    {
        isFreeMode = false;
        if (LowerMenuController.Instance.isHideUI)
            LowerMenuController.Instance.OnClickHideUIButton();
        handingBack?.Stop();
        StopTyping();
        RemoveCopy();
        Layout.blackBoard.Active = true;
        currentTutorData = TutorScripts.All.GetValueOrDefault(tutorName, currentTutorData);
        playTutorStep = 0;
        RefreshMissionStepCount();
        CallLater(delayTime, () =>
        {
            if (tutorName == TutorScripts.Monsters)
                RandomEventController.Instance.eggEventCoolDownTimer = 0;
            PlayTutor(playTutorStep);
        });
    }

    public void PlayTutor(int step)
    {
        if (step >= currentTutorData.Length)
        {
            ClearScreen();
            FreePlay();
            return;
        }
        var (kind, name) = currentTutorData[step];
        switch (kind)
        {
            case EntryKind.Story:
                DoStory(name);
                break;
            case EntryKind.Direct:
                DoDirect(name);
                break;
            case EntryKind.Panel:
                ShowPanel(name);
                break;
        }
    }

    public void ShowPanel(string panelName)
    {
        ClearScreen();
        var topBar = UpperMenuController.Instance;
        switch (panelName)
        {
            case CharacterPanel:
                // The opening follows the confirmation, with no free play between.
                CreateCharacterController.Instance.OpenPanel();
                return;
            case "Drag Finger":
                dragFingerAnimObj.Active = true;
                break;
            case "Random Event Tutor Page":
                RandomEventTutorPage.Instance.OpenDialog();
                break;
            case RightBar.Gacha or RightBar.Puzzle:
                topBar.HideShowRightBarButton(panelName, true);
                break;
            case "Junior Package 1":
                topBar.HideShowRightBarButton(RightBar.Store, true);
                PlimbShopController.Instance.BundleCard?.Shown = true;
                topBar.Layout.rightBar.store.Invoke();
                GameManager.Instance.rateAppStartTime = GameManager.Instance.playTimeInSeconds;
                Preferences.SetInt(GameManager.RateAppStartKey, GameManager.Instance.rateAppStartTime);
                break;
            case "Junior Package 2":
                topBar.Layout.rightBar.store.Invoke();
                break;
            case "RateApp 1":
                MainDialogController.Instance.OpenRateApp();
                break;
        }
        handingBack?.Stop();
        handingBack = CallLater(PanelSeconds, () => SetIsFreeMode(true));
    }

    /// <summary>The script has run to its end.</summary>
    public void FreePlay()
    {
        UpdateCheckPoint();
        if (streetTutorFinished == 0 && currentTutorData == TutorScripts.All[TutorScripts.FirstStreet])
            streetTutorFinished = 1;
        SetIsFreeMode(true);
        CloudSave();
    }

    void PlayNextEntry() => PlayTutor(++playTutorStep);

    /// <summary>Takes away the story or the direct that is showing, and whatever it was waiting for.</summary>
    void ClearScreen()
    {
        StopTyping();
        RemoveCopy();
        Layout.blackBoard.Active = Layout.storyObject.Active = false;
    }
}
