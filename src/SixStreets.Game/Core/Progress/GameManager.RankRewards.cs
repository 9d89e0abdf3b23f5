namespace SixStreets.Game.Core;

// The rank reward track, and which of its rewards have been claimed.
public sealed partial class GameManager
{
    bool claimsRestored;

    /// <summary>The claims of one stop on the track, as they are saved.</summary>
    public sealed class MiniRankReward
    {
        public int id, rewardGet, pomoraRewardGet;

        public static SavedList<MiniRankReward> Saved { get; } = new SavedList<MiniRankReward>(PrefKeys.RankRewards)
            .WithLegacy<RankRewardData>(PrefKeys.Legacy.RankRewards, rows => rows.Select(Of));

        public static MiniRankReward Of(RankRewardData row) =>
            new() { id = row.Id, rewardGet = row.rewardIsGet ? 1 : 0, pomoraRewardGet = row.pomoraRewardIsGet ? 1 : 0 };
    }

    /// <summary>In table order. Whoever claims a reward sets its flag and calls <see cref="SaveData"/>.</summary>
    public List<RankRewardData> rankRewardDataList { get; } = LoadFromCsv();

    public static List<RankRewardData> LoadFromCsv() => Table.Read("core/rank-rewards.csv", RankRewardData.FromRow);

    /// <summary>Writes the claims of the stops reached. A claim is kept even if the rank has since fallen below it.</summary>
    public void SaveData()
    {
        if (!claimsRestored)
            return;
        int rank = Math.Max(playerTotalRank, totalStars);
        MiniRankReward.Saved.Write(rankRewardDataList
            .Where(row => row.RequiredRank <= rank || row.rewardIsGet || row.pomoraRewardIsGet)
            .Select(MiniRankReward.Of));
    }

    void NewReadData()
    {
        if (Preferences.HasKey(PrefKeys.Legacy.RankRewards))
            Log.Info("-> " + Preferences.GetString(PrefKeys.Legacy.RankRewards));
        bool blank = MiniRankReward.Saved.IsBlank;
        var claims = MiniRankReward.Saved.Read();
        foreach (var claim in claims ?? [])
        {
            if (rankRewardDataList.Find(row => row.Id == claim.id) is { } row)
                (row.rewardIsGet, row.pomoraRewardIsGet) = (claim.rewardGet > 0, claim.pomoraRewardGet > 0);
        }
        claimsRestored = true;
        SaveData();
        if (!blank || claims != null)
            ApplyPass();
    }

    void ApplyPass()
    {
        Log.Error("pomoraPass = " + pomoraPass);
        if (pomoraPass)
            GameController.Instance.RefreshRemainChance();
        ShopController.Instance.CheckPomoraPassBooster();
    }
}
