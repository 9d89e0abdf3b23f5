namespace SixStreets.Game.UI;

public static class RankTrack
{
    /// <summary>The first row with a reward to take, else the last one reached; null when every reward is taken.</summary>
    public static int? RowToShow(IReadOnlyList<RankRewardData> rows, float stars, bool stopsAtPassRewards)
    {
        foreach (var (index, row) in rows.Index())
        {
            if (stars < row.RequiredRank)
                return Math.Max(0, index - 1);
            if (!row.rewardIsGet || (stopsAtPassRewards && !row.pomoraRewardIsGet))
                return index;
        }
        return null;
    }
}
