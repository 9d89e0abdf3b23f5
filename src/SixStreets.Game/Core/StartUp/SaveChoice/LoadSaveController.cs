namespace SixStreets.Game.Core;

/// <summary>Settles which save is played, this device's or the cloud's. Every way through it ends with the title ready.</summary>
public sealed class LoadSaveController : Singleton<LoadSaveController>
{
    /// <summary>1 once the choice has been made.</summary>
    public const string GameStartKey = "GameStart";

    bool answered;

    /// <summary>A game that was restored, or played while the cloud was out of reach, has uploaded nothing yet.</summary>
    public static bool HasOwnGame => Preferences.GetInt(PrefKeys.HaveSave) == 1 || SaveRecords.HoldPlayedGame;

    public void Show()
    {
        if (Preferences.GetInt(PrefKeys.CloudBinding) == 1)
        {
            // A player who quit at the summary has no save yet, and is offered the choice again.
            GooglePlayController.Existing?.StartLogin(noLoginAction: AfterFreshSignIn);
            return;
        }
        var question = AskDialogController.Instance;
        question.OpenDialog("", "LOAD_GAME_MSG_GOOGLE".Tr(), () => Answer(TitleController.Instance.SetStartOk));
        question.AddListener(() => Answer(SignIn));
    }

    /// <summary>The cloud knew the player already: the local save is played.</summary>
    public void AfterKnownSignIn()
    {
        TitleController.Instance.SetStartOk();
        MarkChosen();
    }

    /// <summary>The player has signed in anew, and the dialog holds the summary of the cloud's save.</summary>
    public void AfterFreshSignIn()
    {
        LoadGameDialogController.Instance.OpenDialog();
        MarkChosen();
        TitleController.Instance.loadingObj.Active = false;
    }

    public void LoadGame()
    {
        TitleController.Instance.loadingObj.Active = true;
        GooglePlayController.Existing?.LoadAll();
        GooglePlayController.Existing?.StartCheckOk();
        LoadGameDialogController.Instance.CloseDialog();
    }

    /// <summary>Gives the cloud's save up, for this device's game if it has one.</summary>
    public void NewGame()
    {
        if (HasOwnGame)
            GooglePlayController.Existing?.SaveAll();
        else
            GooglePlayController.Existing?.ClearAll();
        LoadGameDialogController.Instance.CloseDialog();
        TitleController.Instance.SetStartOk();
    }

    static void MarkChosen()
    {
        Preferences.SetInt(GameStartKey, 1);
        Preferences.Flush();
    }

    // A "no" after a "yes" would start the game in mid sign-in.
    void Answer(Action answer)
    {
        if (answered)
            return;
        answered = true;
        answer();
    }

    void SignIn()
    {
        if (GooglePlayController.Existing is not { } cloud)
        {
            TitleController.Instance.SetStartOk();
            return;
        }
        FBTracking.Instance.Log_EVENT_CONNECT_GOOGLEACC();
        // First, because a player who is signed in already is ready within the call.
        TitleController.Instance.loadingObj.Active = true;
        cloud.StartLogin(AfterKnownSignIn, AfterFreshSignIn);
    }
}
