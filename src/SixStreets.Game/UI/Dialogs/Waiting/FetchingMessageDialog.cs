namespace SixStreets.Game.UI;

/// <summary>Keeps the player waiting while a request to the server or the cloud runs.</summary>
public sealed class FetchingMessageDialog() : Controller<FetchingMessageDialog, WaitingLayout>(new())
{
    public void Switch(bool state, string message = "") => (Layout.Active, Layout.message.Text) = (state, message);
}
