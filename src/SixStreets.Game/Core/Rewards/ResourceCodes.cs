using static SixStreets.Game.Core.ResourceCode;

namespace SixStreets.Game.Core;

/// <summary>The families of resource codes, and their names.</summary>
public static class ResourceCodes
{
    /// <summary>What the wallet holds.</summary>
    public static IReadOnlyList<ResourceCode> Balances { get; } =
        [Coins, Lollipops, Wood, Stone, Iron, Gold, LearningPoints, DecoCoins];

    public static IReadOnlyList<ResourceCode> Materials { get; } = [Wood, Stone, Iron, Gold];

    extension(ResourceCode code)
    {
        public bool IsBalance => code is >= Coins and <= DecoCoins;

        public bool IsMaterial => code is >= Wood and <= Gold;

        /// <summary>A balance's name; empty for other codes. Materials keep the terms of the colours they replaced.</summary>
        public string NameTerm => code switch
        {
            Coins => "RES_COINS",
            Lollipops => "RES_LOLLIPOP",
            Wood => "RES_BLUE",
            Stone => "RES_YELLOW",
            Iron => "RES_GREEN",
            Gold => "RES_PINK",
            LearningPoints => "RES_LEARN_PT",
            DecoCoins => "RES_DECO_COINS",
            _ => "",
        };

        /// <summary>A material's name in missions and exchanges; empty for other codes.</summary>
        public string MaterialTerm => code switch
        {
            Wood => "MATERIAL_A",
            Stone => "MATERIAL_B",
            Iron => "MATERIAL_C",
            Gold => "MATERIAL_D",
            _ => "",
        };
    }
}
