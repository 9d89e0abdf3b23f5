/*
 * Claims one rank reward per run, the first within reach of totalStars that is still open, plain
 * before pass.
 */
namespace SixStreets.Playtest.Bot;

public sealed class ClaimRankReward(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        // TakeWhile stops at the first rank out of reach, so the rows must stand in rising
        // RequiredRank.
        var due = Game.rankRewardDataList.TakeWhile(row => row.RequiredRank <= Game.totalStars)
            .FirstOrDefault(row => !row.rewardIsGet || (Game.pomoraPass && !row.pomoraRewardIsGet));
        if (due == null || !Survey.IsUnlocked("Rank"))
            return false;
        Hands.Tap("Upper UI/Rank Button");
        var list = RankRewardPanel.Instance.Layout.list;
        Hands.Tap(Hands.Leaf(list, row => row == list.RowOf(due.Id - 1)).Find(RewardButton(ofPass: due.rewardIsGet))!);
        Diary.Did(Deed.Claim, $"rank {due.RequiredRank}");
        return true;
    }
}
