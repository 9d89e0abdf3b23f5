namespace SixStreets.Game.Events;

/// <summary>Shows what the villages earned while the player was away. The house controller binds the buttons and pays.</summary>
public sealed class OfflineRewardPanelController() : DialogController<OfflineRewardPanelController, OfflineRewardLayout>(new())
{
    public Button okBtn => Layout.ok;

    public Button AdBtn => Layout.ad;

    public void ShowRewardPanel(HouseEarnPerSec earned)
    {
        foreach (var (code, tile) in Layout.tiles)
            tile.Show(new Reward(code, earned[code]));
        Show();
    }

    public void ClosePanel() => Hide();

    protected override void OnCreated()
    {
        okBtn.Clicked += ClosePanel;
        Layout.ShowPass(GameManager.Instance.pomoraPass);
    }

    /// <summary>The back key takes the reward: there is no way to open the panel again.</summary>
    protected override void OnClosing() => okBtn.Invoke();
}
