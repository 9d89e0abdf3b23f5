namespace SixStreets.Game.Core;

/// <summary>Sends the player back to the title after a change of language. There is no way to stay.</summary>
public sealed class ToMainSceneDialogController() : DialogController<ToMainSceneDialogController, MessageLayout>(new())
{
    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }

    public override void OnBackKey()
    {
        if (IsFullyOpen)
            OnClickOKButton();
    }

    public void OnClickOKButton() => ScenceController.Instance.StartGame();

    protected override void OnCreated()
    {
        Layout.Name = "To Main Scene Dialog";
        (Layout.Title.Term, Layout.message.Term, Layout.donut.Active) = ("TO_TITLE_HEADING", "TO_TITLE_TEXT", false);
        Layout.ok.Bind(OnClickOKButton);
    }
}
