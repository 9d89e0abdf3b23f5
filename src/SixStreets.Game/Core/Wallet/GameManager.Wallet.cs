using static SixStreets.Game.Core.ResourceCode;

namespace SixStreets.Game.Core;

// The only place where a balance changes. A negative amount is ignored, and so is a code that is no balance.
public sealed partial class GameManager
{
    readonly Wallet wallet = new();

    /// <summary>Hears every spend as it is made, whatever paid it, for the tools that check what a tap cost.</summary>
    public static event Action<ResourceCode, Amount>? Spent;

    /// <summary>Every coin ever earned.</summary>
    public Amount playerTotalCoins => wallet.LifetimeCoins;

    public Amount Balance(ResourceCode code) => wallet[code];

    /// <summary>Whether the balance covers a price. What is no balance costs nothing.</summary>
    public bool Has(ResourceCode code, Amount price) => !code.IsBalance || wallet[code] >= price;

    public bool Has(params IEnumerable<Reward> prices) => FirstLacking(prices) == None;

    /// <summary>The code if its balance is short of the price, and otherwise none.</summary>
    public ResourceCode CheckResourceEnough(ResourceCode code, Amount price) => Has(code, price) ? None : code;

    /// <summary>The first resource, in the order given, of which there is too little; none if all can be paid.</summary>
    public ResourceCode FirstLacking(params IEnumerable<Reward> prices) =>
        prices.GroupBy(price => price.Code).FirstOrDefault(same => !Has(same.Key, same.Sum(price => price.Amount)))?.Key ?? None;

    public void AddResource(Reward reward, bool isBonus = false) => AddResource(reward.Code, reward.Amount, isBonus);

    /// <param name="isBonus">Coins and learning points count towards the level bar unless they are a bonus.</param>
    public void AddResource(ResourceCode code, Amount amount, bool isBonus = false)
    {
        if (!code.IsBalance || amount.IsNegative)
            return;
        if (code == Coins && wallet.HasRoom(Coins) && !amount.IsZero)
            Report((MissionTrigger.LifetimeCoins, 0, 0), (MissionTrigger.CoinsEarned, 0, amount));
        wallet.Add(code, amount);
        if (code is Coins or LearningPoints && !isBonus)
            CountEarning(amount);
        AfterChange(code);
        if (code.IsMaterial && !amount.IsZero)
            Report((MissionTrigger.ResourceCollected, (int)code, amount));
    }

    /// <summary>Spends an amount if the balance covers it, and tells whether it did.</summary>
    public bool PayResource(ResourceCode code, Amount amount)
    {
        if (!code.IsBalance || amount.IsNegative || !Has(code, amount))
            return false;
        Spend(code, amount);
        return true;
    }

    /// <summary>Whether every price can be met. If not, it opens the reaction to the first that cannot.</summary>
    public bool CanPayOrOffer(params IReadOnlyList<Reward> prices)
    {
        var lacking = FirstLacking(prices);
        if (lacking != None)
            CallNotEnoughResourceDialog(lacking);
        return lacking == None;
    }

    /// <summary>Pays every price, or pays none and opens the reaction to the first that cannot be met.</summary>
    public bool TryPay(params IReadOnlyList<Reward> prices)
    {
        if (!CanPayOrOffer(prices))
            return false;
        foreach (var price in prices)
            PayResource(price.Code, price.Amount);
        return true;
    }

    /// <inheritdoc cref="TryPay(IReadOnlyList{Reward})"/>
    public bool TryPay(ResourceCode code, Amount price) => TryPay(new Reward(code, price));

    public void CallNotEnoughResourceDialog(ResourceCode code)
    {
        if (code == Wood)
            Log.Error("Calling OnClickNotEnoughMaterial3");
        if (code.IsBalance)
            UpperMenuController.Instance.OnClickNotEnough(code);
    }

    public string GetResourceName(ResourceCode code) => code.NameTerm.Tr();

    /// <summary>The developer's way to a counter that shows "MAX".</summary>
    public void LiftAboveCap(ResourceCode code)
    {
        wallet.LiftAboveCap(code);
        Readouts.Redraw(Shown.Balances);
    }

    /// <summary>The developer's reset.</summary>
    public void ResetAllToZero()
    {
        foreach (var code in (ResourceCode[])[LearningPoints, Lollipops, Coins, DecoCoins])
            wallet[code] = 0;
        foreach (var code in ResourceCodes.Materials)
            PayResource(code, wallet[code]);
    }

    /// <summary>Tells the main missions of each event in turn, and then the side missions.</summary>
    static void Report(params ReadOnlySpan<(MissionTrigger Trigger, int Target, Amount Amount)> events)
    {
        var missions = MissionController.Instance;
        foreach (var (trigger, target, amount) in events)
            missions.CheckMissionAchieved(trigger, target, addAmount: amount);
        foreach (var (trigger, target, amount) in events)
            missions.CheckSideMissionAchieved(trigger, target, amount);
    }

    void Spend(ResourceCode code, Amount amount)
    {
        wallet.Take(code, amount);
        Spent?.Invoke(code, amount);
        MissionTrigger? spent = code switch
        {
            Coins => MissionTrigger.CoinsSpent,
            Lollipops => MissionTrigger.LollipopsSpent,
            LearningPoints => MissionTrigger.LearningPointsSpent,
            _ => null,
        };
        // The missions count a report without an amount as one.
        if (spent is { } trigger && !amount.IsZero)
            Report((trigger, 0, amount));
        AfterChange(code);
    }

    void CountEarning(Amount amount)
    {
        AddLevelProcess(amount <= ulong.MaxValue ? (ulong)amount.Value : 0);
        Preferences.SetString(PrefKeys.LastTimeEarn, StoredTime.ToPacked(Clock.Now));
    }

    void AfterChange(ResourceCode code)
    {
        Readouts.Redraw(Shown.Balances);
        if (code == Coins)
        {
            if (HouseInfoDialogController.Existing is { IsClosed: false } houseDialog)
                houseDialog.CheckEnoughCoinsAndMaterials();
            if (totalCoins >= StreetPrice(currentLevelCount - 1))
            {
                ShowNextStreetBoard(true);
                UpdateForNextLevel();
            }
        }
        UpdateMenuUI();
    }
}
