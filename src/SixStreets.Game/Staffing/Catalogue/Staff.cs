namespace SixStreets.Game.Staffing;

/// <summary>
/// One member of staff. The roster's own record holds the table's base figures and the player's progress; everybody else
/// reads a copy scaled to a level (<see cref="AtLevel"/>). A new record, with id 0, stands for nobody.
/// </summary>
public sealed partial class Staff
{
    public const int MaxLevel = 200, HighestRarity = 5;

    /// <summary>The id of the player's own character.</summary>
    public const int PlayerId = 76;

    /// <summary>For <see cref="Security"/> and <see cref="isAdventure"/>.</summary>
    public const int NoVillage = -1;

    public const string PortraitFolder = "Textures/New UI 2.0/Staff Icon/";

    /// <summary>From 1, in table order.</summary>
    public int id;

    /// <summary>A term; for the player's own character, the player's name.</summary>
    public string Name = "";
    public string IconName = "";

    /// <summary>An optional note, shown as it stands in every language.</summary>
    public string StaffDescription = "";
    public StaffType MaterialType;

    /// <summary>1 to 5 stars.</summary>
    public int Rare;

    /// <summary>How many streets must be open before the member can be used.</summary>
    public int RequireLevel;
    public Reward Price;
    public int SkillId;

    // The player's progress.
    public bool areHired;

    /// <summary>0 until first hired.</summary>
    public int CurrentLevel;

    /// <summary>From 1; every duplicate drawn adds one.</summary>
    public int SkillLevel;

    /// <summary>The uid of the house where the member works; 0 for none.</summary>
    public long HouseId;

    /// <summary>The village that the member guards.</summary>
    public int Security;

    /// <summary>The village that the member is away looking for.</summary>
    public int isAdventure = NoVillage;

    // Figures, each with what a level adds. Health is both seconds of work and a guard's hit points.
    public int Health, AttackDamage, AttackTimes;
    public float HealthCoefficient, AttackDamageCoefficient, AttackTimesCoefficient;
    public float LearningPoint, Material;
    public float LearningPointCoefficient, MaterialCoefficient;

    // Percentages. The skill's value grows with the skill level, the others with the member's level.
    public int BaseSuccessrate, CoinsExtra;
    public float SuccessrateCoefficient, CoinsCoefficient;
    public float WoodExtra, StoneExtra, IronExtra, GoldExtra;
    public float WoodCoefficient, StoneCofficien, IronCoefficien, GoldCoefficien;
    public float SkillValueA, SkillValueACoefficient;

    // Upgrade costs in coins and learning points, each with the factor by which a level raises it.
    public Amount UpGradePrice, UpGradeLP;
    public float UpGradePriceCoefficient, UpGradeLPCoefficient;

    /// <summary>Whether <see cref="Name"/> is the player's own text and not a term.</summary>
    public bool IsNamedByPlayer;

    /// <summary>The name to show, in the current language.</summary>
    public string DisplayName => IsNamedByPlayer ? Name : Name.Tr();

    public string JobTerm => $"STAFF_JOB_{id}";

    public Sprite? Sprite => IconName == "" ? null : Sprites.Load(PortraitFolder + IconName);

    public static List<Staff> LoadFromCsv() => Table.Read("staff/staff.csv").InIdOrder(FromRow, idColumn: 1);

    public static Staff FromRow(TableRow row) => new()
    {
        Name = row.Text(0),
        id = row.Int(1),
        IconName = row.Text(2),
        MaterialType = row.Code<StaffType>(3),
        RequireLevel = row.Int(4),
        CurrentLevel = row.Int(5),
        Price = row.Reward(6),
        areHired = row.Int(8) == 1,
        StaffDescription = row.Text(9),
        Health = row.Int(10),
        HealthCoefficient = row.Float(11),
        AttackDamage = row.Int(12),
        AttackDamageCoefficient = row.Float(13),
        AttackTimes = row.Int(14),
        AttackTimesCoefficient = row.Float(15),
        Rare = row.Int(17) is >= 1 and <= HighestRarity ? row.Int(17) : throw row.Error(17, "a rarity is 1 to 5"),
        BaseSuccessrate = row.Int(18),
        SuccessrateCoefficient = row.Float(19),
        LearningPoint = row.Float(20),
        LearningPointCoefficient = row.Float(21),
        Material = row.Float(22),
        MaterialCoefficient = row.Float(23),
        UpGradeLP = row.Amount(24),
        UpGradeLPCoefficient = row.Float(25),
        UpGradePrice = row.Amount(26),
        UpGradePriceCoefficient = row.Float(27),
        HouseId = row.Long(28),
        SkillId = row.Int(29),
        SkillLevel = row.Int(30),
        SkillValueA = row.Float(31),
        SkillValueACoefficient = row.Float(32),
        Security = row.Int(33),
        CoinsExtra = row.Int(36),
        CoinsCoefficient = row.Float(37),
        WoodExtra = row.Float(38),
        WoodCoefficient = row.Float(39),
        StoneExtra = row.Float(40),
        StoneCofficien = row.Float(41),
        IronExtra = row.Float(42),
        IronCoefficien = row.Float(43),
        GoldExtra = row.Float(44),
        GoldCoefficien = row.Float(45),
    };
}
