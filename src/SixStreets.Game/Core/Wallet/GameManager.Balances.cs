using static SixStreets.Game.Core.ResourceCode;

namespace SixStreets.Game.Core;

// The wallet's balances by name, for callers that know which one they mean.
public sealed partial class GameManager
{
    public Amount totalCoins => wallet[Coins];
    public Amount totalGems => wallet[Lollipops];
    public Amount totalWood => wallet[Wood];
    public Amount totalStone => wallet[Stone];
    public Amount totalIron => wallet[Iron];
    public Amount totalGold => wallet[Gold];
    public Amount totalLearningPoints => wallet[LearningPoints];
    public Amount totalDecoCoins => wallet[DecoCoins];

    /// <param name="isMinus">Spends instead. Unlike any other balance, coins that fall short are spent down to zero.</param>
    /// <param name="isBonus">The coins do not count towards the level bar.</param>
    public void AddCoins(Amount add, bool isMinus = false, bool isBonus = false)
    {
        if (!isMinus)
            AddResource(Coins, add, isBonus);
        else if (!add.IsNegative)
            Spend(Coins, add);
    }

    public void AddLearningPoints(Amount add, bool isMinus = false, bool isBonus = false)
    {
        if (isMinus)
            PayResource(LearningPoints, add);
        else
            AddResource(LearningPoints, add, isBonus);
    }

    public void AddGems(Amount add) => AddResource(Lollipops, add);
    public void AddWood(Amount value) => AddResource(Wood, value);
    public void AddStone(Amount value) => AddResource(Stone, value);
    public void AddIron(Amount value) => AddResource(Iron, value);
    public void AddGold(Amount value) => AddResource(Gold, value);
    public void AddDecoCoins(Amount add) => AddResource(DecoCoins, add);

    public bool UseGems(Amount price) => PayResource(Lollipops, price);
    public bool UseWood(Amount price) => PayResource(Wood, price);
    public bool UseStone(Amount price) => PayResource(Stone, price);
    public bool UseIron(Amount price) => PayResource(Iron, price);
    public bool UseGold(Amount price) => PayResource(Gold, price);
    public bool UseDecoCoins(Amount price) => PayResource(DecoCoins, price);
}
