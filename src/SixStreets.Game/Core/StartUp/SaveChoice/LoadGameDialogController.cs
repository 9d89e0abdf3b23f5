namespace SixStreets.Game.Core;

/// <summary>Shows what the cloud holds, and lets the player load it or start anew.</summary>
public sealed class LoadGameDialogController() : DialogController<LoadGameDialogController, LoadGameLayout>(new())
{
    /// <summary>Fills the summary from the preferences, into which the cloud has copied it.</summary>
    public void SetData()
    {
        Layout.dateText.Text = Preferences.GetString(PrefKeys.LastCloudSaveTime, "--");
        Layout.savedRanks.Text = $"{Preferences.GetInt(PrefKeys.Rank)}";
        Layout.savedStaffs.Text = $"{Preferences.GetInt(PrefKeys.StaffCount)}";
        Layout.savedLollipops.Text = Preferences.GetString(PrefKeys.Gems, "0");
    }

    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        TitleController.Instance.loadingObj.Active = false;
        Show();
    }

    protected override void OnCreated()
    {
        Layout.loadGameButton.Bind(OnClickLoadGameButton);
        Layout.newGameButton.Bind(OnClickNewGameButton);
    }

    // Each choice overwrites a save, so neither may be made twice, nor after the other, while the dialog fades.
    void OnClickLoadGameButton()
    {
        if (!IsFullyOpen)
            return;
        LoadSaveController.Instance.LoadGame();
        FBTracking.Instance.Log_EVENT_GOOGLE_CLOUD_LOADGAME();
    }

    void OnClickNewGameButton()
    {
        if (!IsFullyOpen)
            return;
        LoadSaveController.Instance.NewGame();
        FBTracking.Instance.Log_EVENT_GOOGLE_CLOUD_NEWGAME();
    }
}
