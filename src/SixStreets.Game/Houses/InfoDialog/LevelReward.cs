namespace SixStreets.Game.Houses;

/// <summary>The lollipop that a building type pays when any house of it first reaches level 1, 10, 20 and so on.</summary>
public readonly struct LevelReward(Buiding type)
{
    public const int Lollipops = 1;

    const int LevelsApart = 10;

    /// <summary>The level that pays next.</summary>
    public int Level => type.nextGetRewardLevel;

    public bool AreAllClaimed => Level > BuidingData.MaxLevel;

    public bool CanClaim => !AreAllClaimed && type.highestLevel >= Level;

    public void MoveOn() => type.nextGetRewardLevel = Level < LevelsApart ? LevelsApart : Level + LevelsApart;
}
