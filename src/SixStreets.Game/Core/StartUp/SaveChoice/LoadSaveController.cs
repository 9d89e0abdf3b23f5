namespace SixStreets.Game.Core;

/// <summary>Settles which save is played, this device's or the cloud's. Every way through it ends with the title ready.</summary>
public sealed class LoadSaveController : Singleton<LoadSaveController>
{
    /// <summary>1 once the choice has been made.</summary>
    public const string GameStartKey = "GameStart";

    public void Show()
    {
        if (Preferences.GetInt(PrefKeys.CloudBinding) == 1)
        {
            // PENDING: the cloud signs in silently, and makes the title ready itself.
            TitleController.Instance.SetStartOk();
            return;
        }
        AskDialogController.Instance.OpenDialog("", "LOAD_GAME_MSG_GOOGLE".Tr(), TitleController.Instance.SetStartOk);
        AskDialogController.Instance.AddListener(SignIn);
    }

    /// <summary>The cloud knew the player already: the local save is played.</summary>
    public void AfterKnownSignIn()
    {
        TitleController.Instance.SetStartOk();
        MarkChosen();
    }

    /// <summary>The player has signed in anew, and the summary of the cloud's save is in the preferences.</summary>
    public void AfterFreshSignIn()
    {
        LoadGameDialogController.Instance.OpenDialog();
        MarkChosen();
        TitleController.Instance.loadingObj.Active = false;
    }

    public void LoadGame()
    {
        TitleController.Instance.loadingObj.Active = true;
        // PENDING: the cloud copies every record into the preferences, checks that all came, and makes the title ready.
        LoadGameDialogController.Instance.CloseDialog();
    }

    public void NewGame()
    {
        // PENDING: a save that the cloud has known is uploaded over its copy; otherwise both are cleared.
        LoadGameDialogController.Instance.CloseDialog();
        TitleController.Instance.SetStartOk();
    }

    static void MarkChosen()
    {
        Preferences.SetInt(GameStartKey, 1);
        Preferences.Flush();
    }

    void SignIn()
    {
        // PENDING: with a cloud, report the connection, show the busy indicator and sign in with the two follow-ups above.
        TitleController.Instance.SetStartOk();
    }
}
