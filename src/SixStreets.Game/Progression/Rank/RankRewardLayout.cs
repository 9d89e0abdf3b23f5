/*
 * Builds the rank page from top to bottom: a scene with the player's figure and name plate, the
 * headings of the two reward columns, and the list of stops. RankRewardPanel supplies the name,
 * the figure, the pass button's caption and the list's count and filling.
 */
namespace SixStreets.Game.Progression;

public sealed class RankRewardLayout : Column
{
    /// <summary>
    /// The panel hides the name when it is empty. It does not write the rank, which the label gets
    /// from ShowingRank below.
    /// </summary>
    public readonly Label playerNameText, currentRankText;
    public readonly Node staffSpineParent;
    /// <summary>
    /// This is also the heading of the pass column, so it stays visible for pass holders and only
    /// its caption changes.
    /// </summary>
    public readonly KitButton goToPomoraPassButton;
    /// <summary>
    /// The list makes its own rows and is told their height here, so RowHeight must match what a
    /// row needs. The panel has to set Count and Fill before entries can appear.
    /// </summary>
    public readonly LongList<RankRewardItem> list = new(() => new RankRewardItem(), RankRewardItem.RowHeight);

    public RankRewardLayout() : base(gap: 14, new Insets(Theme.Margin, 20, Theme.Margin, 0))
    {
        var plate = new Card(gap: 4)
        {
            (playerNameText = new Label(TextStyles.Name).Named("Player Name")),
            new Row(Theme.SmallGap)
            {
                new Label(TextStyles.Body.Colored(Theme.QuietInk), "RANK_TRACK_RANK"),
                new Image("Textures/New UI 2.0/Rank/rank_star").Sized(76, 76),
                (currentRankText = new Label(TextStyles.Headline).ShowingRank().Named("Current Rank")),
            },
            new Label(TextStyles.Note, "RANK_TRACK_HINT"),
        };
        this.Named("Rank Track").Stretched().With(
            new SceneFrame(height: 350)
            {
                (staffSpineParent = new Node("Player Figure").Floating().Anchored(Anchors.BottomLeft, 190, 32)),
                plate.Sized(600).Floating().Anchored(Anchors.Right, -36),
            },
            new Row(200, new Insets(Theme.Gap, 0))
            {
                new Pill("COMMON_FREE", Tone.Action, height: 72).Growing(),
                (goToPomoraPassButton = new KitButton(Tone.Premium, "MISSION_GET_PASS", Icons.Load("pass"))
                    .Compact().Named("Go To Pass").Growing()),
            },
            list.Named("Rank Rewards").Growing());
    }
}
