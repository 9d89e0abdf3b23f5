/*
 * Opens the rank reward track from the sub-menu or from a street, each behind its own feature
 * lock, and scrolls to a row picked from the player's total stars.
 */
namespace SixStreets.Game.UI;

// The rank reward track.
public sealed partial class MenuUIController
{
    public void OpenPlayerRankPanel()
    {
        if (Features.IsUnlocked("Rank BG"))
            OpenRankTrack(stopsAtPassRewards: true);
    }

    /// <summary>From a street's stars.</summary>
    public void OpenPlayerRankPanelForStreet()
    {
        bool busy = HouseController.Instance.isContructMode || GameManager.Instance.propsEditMode;
        if (busy || !Features.IsUnlocked("Rank BG For Street"))
            return;
        OpenRankTrack(stopsAtPassRewards: false);
        MenuTutorials.StreetRankOpened();
    }

    /// <summary>
    /// Open gets no page, so no lower tab is lit and the title gives way to the balances.
    /// </summary>
    void OpenRankTrack(bool stopsAtPassRewards)
    {
        Open(Layout.rankRewardPanel);
        var game = GameManager.Instance;
        RankRewardPanel.Instance.Init(RankTrack.RowToShow(game.rankRewardDataList, game.totalStars, stopsAtPassRewards));
    }
}
