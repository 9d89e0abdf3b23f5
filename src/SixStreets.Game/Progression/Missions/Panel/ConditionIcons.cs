/*
 * Chooses a picture in two steps: the switch looks for the one that suits the target, and whenever
 * that comes out null, the icon named in the condition's text is used.
 */
namespace SixStreets.Game.Progression;

public static class ConditionIcons
{
    /// <summary>The picture of a condition's target, or failing that of its kind.</summary>
    public static Sprite? Of(Condition condition)
    {
        if (MissionController.Instance.catalogue.TextOf(condition.Trigger) is not { } text)
            return null;
        int target = condition.targetId;
        if (text.ValueBType == "Deco")
            Log.Info($"condition.targetId  = {target}");
        // Material ids count from 1: target 1 takes resourceIcons[0], while target 0 asks for
        // index -1, gets null and so ends at the fallback.
        return text.ValueBType switch
        {
            "Building" or "BuildingType" when target >= 1 => HouseController.Instance.GetHouseImageByBuildingId(target, 0),
            "Deco" => DecoInfoController.Instance.GetDecoinfoById(Math.Max(1, target))?.iconSprite,
            "Material" when condition.missionType == ConditionKind.Counter =>
                IconController.Instance.resourceIcons.ElementAtOrDefault(target - 1),
            var kind when kind.Contains("Rank") => Sprites.Load("Textures/New UI 2.0/Rank/rank_star"),
            _ => null,
        } ?? IconController.Instance.GetStreetMissionIcon(text.spriteName);
    }
}
