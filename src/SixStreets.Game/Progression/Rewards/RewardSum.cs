namespace SixStreets.Game.Progression;

public static class RewardSum
{
    /// <summary>One entry a kind, in order of first mention. Staff, decorations and buffs are ids and stay apart.</summary>
    public static List<Reward> Of(IEnumerable<Reward> rewards)
    {
        List<Reward> sum = [];
        foreach (var reward in rewards)
        {
            bool isId = reward.Code is ResourceCode.Staff or ResourceCode.Decoration or ResourceCode.Buff;
            int earlier = isId ? -1 : sum.FindIndex(entry => entry.Code == reward.Code);
            if (earlier < 0)
                sum.Add(reward);
            else
                sum[earlier] = reward with { Amount = sum[earlier].Amount + reward.Amount };
        }
        return sum;
    }
}
