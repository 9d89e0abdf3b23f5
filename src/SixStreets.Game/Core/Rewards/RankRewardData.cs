namespace SixStreets.Game.Core;

/// <summary>A stop on the rank reward track. Old saves hold these records whole, so the rewards stay reward strings.</summary>
public sealed class RankRewardData
{
    public int Id;
    public int RequiredRank;
    public string Reward = "";
    public bool rewardIsGet;

    /// <summary>What a holder of the pass can claim as well.</summary>
    public string PomoraReward = "";
    public bool pomoraRewardIsGet;

    public static RankRewardData FromRow(TableRow row) => new()
    {
        Id = row.Int(0),
        RequiredRank = row.Int(1),
        Reward = Core.Reward.Format(row.Rewards(2)),
        PomoraReward = Core.Reward.Format(row.Rewards(3)),
    };
}
