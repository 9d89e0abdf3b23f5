namespace SixStreets.Game.UI;

/// <summary>
/// A yes-or-no question. The caller opens it with what declining does, then gives <see cref="AddListener"/> what accepting
/// does. Its buttons act first and close afterwards, at any alpha: a caller that pays must guard against a second tap.
/// </summary>
public sealed class AskDialogController() : DialogController<AskDialogController, QuestionLayout>(new())
{
    public void OpenDialog(string title, string bodyText, Action? actionAfterClose)
    {
        if (!IsClosed)
            return;
        Layout.Title.Text = title;
        Layout.Ribbon.Active = title != "";
        Layout.message.Text = bodyText;
        Layout.no.Bind(actionAfterClose + CloseDialog);
        Layout.CloseButton.Bind(actionAfterClose + CloseDialog);
        Show();
    }

    public void AddListener(Action accept) => Layout.yes.Bind(accept + CloseDialog);

    public void AddNoListener(Action decline) => Layout.no.Bind(decline + CloseDialog);

    public void RemoveListener() => Layout.yes.Bind(null);

    protected override void OnCreated()
    {
        Layout.yes.Clicked += PlayFXClick;
        Layout.no.Clicked += PlayFXClick;
    }

    static void PlayFXClick() => SoundController.Existing?.PlayFX(Sfx.Click);
}
