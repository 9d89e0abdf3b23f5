namespace SixStreets.Game.Core;

/// <summary>A level as houses and staff show it: "Lv 12".</summary>
public static class LevelCaption
{
    public static string Of(int level) => "COMMON_LEVEL".Tr(("[value]", level));
}
