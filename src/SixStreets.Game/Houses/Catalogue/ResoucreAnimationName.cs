namespace SixStreets.Game.Houses;

/// <summary>The names of the earn animations: one set for each rarity of the staff member on duty.</summary>
public sealed class ResoucreAnimationName
{
    public const int maxStar = 5;

    public List<ClipName> animationClips { get; } = [];

    public void Init()
    {
        animationClips.Clear();
        for (int n = 1; n <= maxStar; n++)
            animationClips.Add(new($"Coin0{n}", $"Wood0{n}", $"Rock0{n}", $"Iron0{n}", $"Gold0{n}", $"Learn0{n}"));
    }

    /// <summary>A house without staff has the plainest set.</summary>
    public ClipName ForRarity(int rarity) => animationClips[Math.Clamp(rarity, 1, maxStar) - 1];
}

public sealed record ClipName(string coin, string wood, string rock, string iron, string gold, string learningPoint)
{
    public string this[ResourceCode code] => code switch
    {
        ResourceCode.Wood => wood,
        ResourceCode.Stone => rock,
        ResourceCode.Iron => iron,
        ResourceCode.Gold => gold,
        ResourceCode.LearningPoints => learningPoint,
        _ => coin,
    };
}
