namespace SixStreets.Game.Houses;

// Once a second the villages' sums go into the wallet.
public sealed partial class HouseController
{
    static readonly ResourceCode[] payoutOrder = [ResourceCode.Coins, ResourceCode.LearningPoints, .. ResourceCodes.Materials];

    /// <summary>The reward for time away pays its materials first.</summary>
    static readonly ResourceCode[] offlinePayoutOrder = [.. ResourceCodes.Materials, ResourceCode.Coins, ResourceCode.LearningPoints];

    public void AddCurrentVillageResourcePerSec()
    {
        // Houses that earn no coins are a sign of sums that are out of date.
        if (houses.Count > 0 && villageDataList[currentVillage].Income.coinAddPerSec.IsZero)
            NewCountResourcePerSecond();
        PayIn(villageDataList[currentVillage].Income);
    }

    /// <summary>Estimates the other villages' coins from the houses themselves, until the next recount replaces it.</summary>
    public void CountResourcePerSecond() => this.WhenIncomeIsReady(() =>
    {
        var coins = IncomeOf(house => house.IsBuilt).coinAddPerSec;
        Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>Resource per seconds recaled : " + coins);
        otherVillagesIncome = otherVillagesIncome with { coinAddPerSec = coins - houses.Sum(house => house.EarnPerSeconds) };
    });

    public void ReCalculateBehindSceneReward()
    {
        Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>ReCal Called");
        CountResourcePerSecond();
        Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>>>>>>> CountbehineSceneReward reactived");
    }

    static void PayIn(HouseEarnPerSec earned, IEnumerable<ResourceCode>? order = null)
    {
        foreach (var code in order ?? payoutOrder)
            GameManager.Instance.AddResource(code, earned[code]);
    }

    void StartIncome()
    {
        NewCountResourcePerSecond();
        WaitCulAllHouseResorucePerSec();
        CountOfflineReward();
        StartRoutine(CountBehideSceneReward());
    }

    IEnumerable<Wait> CountBehideSceneReward()
    {
        Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>Calling CountingBehindReward");
        while (true)
        {
            PayIn(otherVillagesIncome);
            AddCurrentVillageResourcePerSec();
            yield return Wait.Seconds(1);
        }
    }
}
