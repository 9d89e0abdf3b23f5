namespace SixStreets.Game.Houses;

/// <summary>One house on a street. The fields are saved as they stand, in this order.</summary>
public sealed class BuidingData
{
    public const int UnderConstruction = -1, BeingDemolished = -2, MaxLevel = 200;

    /// <summary>The full <see cref="lifeTime"/>.</summary>
    public const float LIFE_TIMER = 180;

    /// <summary>1 to <see cref="MaxLevel"/>, <see cref="UnderConstruction"/> or <see cref="BeingDemolished"/>.</summary>
    public int CurrentLevel;
    public HousePosition Position;

    /// <summary>Names the house everywhere: the clock's ticks when it was placed.</summary>
    public long uid;

    /// <summary>Who works here; 0 for nobody.</summary>
    public int staffId;

    /// <summary>A house that shows the white flag takes no customers.</summary>
    public bool isWhiteFlag;

    /// <summary>An attack is pending, which will release <see cref="runMonster"/> monsters.</summary>
    public bool haveMonster;
    public int runMonster;
    public AttackState attackState;

    /// <summary>Seconds for which the house still resists an attack.</summary>
    public float lifeTime = LIFE_TIMER;

    /// <summary>The clock's ticks when the running timer started: construction, demolition or an attack.</summary>
    public long startAttackTime;

    /// <summary>The type's position in the catalogue, which is its id − 1.</summary>
    public int buildingType;

    /// <summary>Only carried along in saves.</summary>
    public int levelRewardStatus;

    public bool IsBuilt => CurrentLevel >= 1;

    /// <summary>Whether the house counts towards its village's income.</summary>
    public bool IsEarning => IsBuilt && attackState == AttackState.NONE;
}
