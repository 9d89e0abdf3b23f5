/*
 * Shows one entry of the rank track, with the free reward on one side, the pass reward on the
 * other and a star between them. RankRewardPanel fills the rows of its list through
 * UpdateRankRewardData, which works out both slots' states from the player's stars, the pass and
 * the entry's claimed flags. A claim goes back to the panel, which sets the flag and refreshes the
 * list.
 */
namespace SixStreets.Game.Progression;

/// <summary>A stop on the rank track: the rank that it needs, between its free and its pass reward.</summary>
public sealed class RankRewardItem : Box
{
    public const float RowHeight = 196;

    const float SlotWidth = 376, SlotHeight = 150, TrackWidth = 26;

    readonly RewardSlot free = new(pass: false, SlotWidth, SlotHeight), pass = new(pass: true, SlotWidth, SlotHeight);
    readonly Node itemBG = new Well(Tone.Paper).Named("Stripe").Covering();
    readonly Backdrop track = new(Theme.Lip);
    readonly Image star = new Image().Sized(140, 140);
    readonly Label requiredRank = new Label(TextStyles.OnColor).Named("Rank").At(0, -6);

    /// <summary>
    /// The negative inset takes the track half a list gap past the row at both ends, so the pieces
    /// of neighbouring rows meet in one line.
    /// </summary>
    public RankRewardItem() =>
        this.Named("RankRewardItem").With(
            itemBG,
            track.Floating().Sized(TrackWidth).Stretched(Axes.Y, -ScrollList.Gap / 2),
            new Row(padding: new(Theme.Gap, 0)) { free, new Node { star, requiredRank }.Growing(), pass }.Stretched());

    public void UpdateRankRewardData(RankRewardData entry)
    {
        // Reaching the exact number is enough: 50 stars reach a required rank of 50.
        bool reached = GameManager.Instance.totalStars >= entry.RequiredRank;
        bool passEarned = reached && GameManager.Instance.pomoraPass;
        requiredRank.Text = $"{entry.RequiredRank}";
        // Odd ids get the stripe. It follows the entry and not the row object, so it stays right
        // when a row is refilled with another entry.
        itemBG.Active = entry.Id % 2 == 1;
        track.Color = reached ? Tone.Reward.Face : Theme.Lip;
        star.Sprite = Icons.Load(reached ? "star" : "star_empty");
        free.Show(Reward.ParseAll(entry.Reward), RewardSlot.StateOf(entry.rewardIsGet, reached),
            () => RankRewardPanel.Instance.OnClickGetReward(entry, isGetPomoraReward: false));
        pass.Show(Reward.ParseAll(entry.PomoraReward), RewardSlot.StateOf(entry.pomoraRewardIsGet, passEarned),
            () => RankRewardPanel.Instance.OnClickGetReward(entry, isGetPomoraReward: true));
    }
}
