/*
 * Fills the dialog about the cloud's save and passes the player's answer to LoadSaveController,
 * which closes the dialog and moves the title on. SetData only writes labels and opens nothing;
 * OpenDialog picks the wording and shows them.
 */
namespace SixStreets.Game.Core;

/// <summary>Shows what the cloud holds, and lets the player load it or start anew.</summary>
public sealed class LoadGameDialogController() : DialogController<LoadGameDialogController, LoadGameLayout>(new())
{
    public void SetData(Resource summary)
    {
        Layout.dateText.Text = summary.lastCloudSaveTime;
        Layout.savedRanks.Text = $"{summary.rank}";
        Layout.savedStaffs.Text = $"{summary.staffCount}";
        Layout.savedLollipops.Text = summary.totalGems;
    }

    public void OpenDialog()
    {
        // A repeated call while the dialog is open changes neither it nor the title's spinner.
        if (!IsClosed)
            return;
        TitleController.Instance.loadingObj.Active = false;
        Layout.OfferToKeep(LoadSaveController.HasOwnGame);
        Show();
    }

    protected override void OnCreated()
    {
        Layout.loadGameButton.Bind(OnClickLoadGameButton);
        Layout.newGameButton.Bind(OnClickNewGameButton);
    }

    void OnClickLoadGameButton()
    {
        LoadSaveController.Instance.LoadGame();
        FBTracking.Instance.Log_EVENT_GOOGLE_CLOUD_LOADGAME();
    }

    void OnClickNewGameButton()
    {
        LoadSaveController.Instance.NewGame();
        FBTracking.Instance.Log_EVENT_GOOGLE_CLOUD_NEWGAME();
    }
}
