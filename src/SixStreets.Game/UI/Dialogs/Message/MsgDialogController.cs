namespace SixStreets.Game.UI;

/// <summary>The message box, through which every notice and refusal goes. A notice is dropped while another shows.</summary>
public sealed class MsgDialogController() : DialogController<MsgDialogController, MessageLayout>(new())
{
    /// <summary>Whether it is on screen with no way for the player to dismiss it.</summary>
    public bool IsLocked => !IsClosed && !Layout.ok.Active;

    /// <summary>The usual notice, with a text that is already translated.</summary>
    public static void Notice(string body, Action? actionAfterClose = null) =>
        Instance.OpenDialog("MSG_TITLE_NOTICE".Tr(), body, actionAfterClose);

    /// <param name="actionAfterClose">Skipped if its owner has gone, as an action of the title has once the town is shown.</param>
    public void OpenDialog(string title, string body, Action? actionAfterClose = null, bool showDonut = false)
    {
        if (Tutorials.IsUnfinished)
        {
            Log.Info("0:OpenDialog()");
            return;
        }
        if (!IsClosed)
            return;
        Layout.Title.Text = title;
        Layout.Ribbon.Active = title != "";
        Layout.message.Text = body;
        Layout.donut.Active = showDonut;
        Layout.ok.Active = true;
        Layout.ok.Bind(CloseDialog + actionAfterClose.WhileOwnersLive());
        Show();
    }

    /// <summary>For a request that the player must wait out. The next notice has its button again.</summary>
    public void HideButton() => Layout.ok.Active = false;

    public float GetAlpha() => Layout.Alpha;

    protected override void OnClosing()
    {
        if (TutorialPlus.Existing is not { currentLowerTab: not null } tutorial)
            return;
        tutorial.currentLowerTab = null;
        LowerMenuController.Instance.LightOpenTab();
    }
}
