namespace SixStreets.Game.UI;

/// <summary>Shows a street's name for the player to confirm. Its close buttons close first and act afterwards.</summary>
public sealed class ChangeNameDialogController()
    : DialogController<ChangeNameDialogController, QuestionLayout>(new("Change Name Dialog"))
{
    public void OpenDialog(string title, string streetName, Action? actionAfterClose)
    {
        if (!IsClosed)
            return;
        (Layout.Title.Text, Layout.message.Text) = (title, streetName);
        Layout.no.Bind(CloseDialog + actionAfterClose);
        Layout.CloseButton.Bind(CloseDialog + actionAfterClose);
        Show();
    }

    /// <summary>What the yes button does; it does not close the dialog by itself.</summary>
    public void AddListener(Action action) => Layout.yes.Bind(action);
}
