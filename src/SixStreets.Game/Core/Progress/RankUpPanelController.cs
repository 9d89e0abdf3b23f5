namespace SixStreets.Game.Core;

/// <summary>The celebration of a new rank. The game manager opens it, and hears when it closes.</summary>
public sealed class RankUpPanelController() : DialogController<RankUpPanelController, RankUpLayout>(new())
{
    Action? closed;

    /// <summary>A rank that comes while the panel shows is celebrated in its place.</summary>
    public void OpenDialog(int rank, Action afterClose)
    {
        (Layout.rank.Text, closed) = ($"{rank}", afterClose);
        Show();
        Layout.Celebrate();
    }

    protected override void OnCreated() => Layout.dismiss.Bind(CloseDialog);

    protected override void OnClosing() => closed?.Invoke();
}
