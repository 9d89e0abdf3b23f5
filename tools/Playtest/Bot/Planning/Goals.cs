namespace SixStreets.Playtest.Bot;

/// <summary>A condition that is still to be met.</summary>
public sealed record Goal(Mission Mission, Condition Condition)
{
    /// <summary>The street on which it must be met; null for anywhere.</summary>
    public int? Street => (Mission as StreetMission)?.floor;

    /// <summary>A side mission is taken along, but nothing is saved up or waited for on its account.</summary>
    public bool IsOptional => Mission is SideMission;

    public int Missing => (Condition.targetValue - Condition.Achieved).ToInt();

    public bool Counts(BuidingData house) =>
        (Street ?? house.Position.Street) == house.Position.Street
        && (Condition.targetId == 0 || Condition.targetId == house.buildingType + 1);

    public override string ToString() =>
        $"{Mission.GetType().Name} {Mission.id} {Condition.Trigger} {Condition.Achieved.Display}/{Condition.targetValue.Display}";
}

/// <summary>What the missions ask for just now.</summary>
public static class Goals
{
    public static bool GameIsFinished =>
        Missions.mainMissions[^1].IsClaimed && HouseController.Instance.floorCount == WorldSize.Streets;

    static MissionController Missions => MissionController.Instance;

    static IEnumerable<StreetMission> OfOpenStreets => Missions.streetMissions.Take(Survey.UsableStreets);

    /// <summary>The main mission's first, then those of the open streets from the newest, then the side missions'.</summary>
    public static IEnumerable<Goal> Open() =>
        from mission in (Mission[])[Missions.CurrentMain, .. OfOpenStreets.Reverse(), .. Missions.sideMissionsList]
        where !mission.IsCompleted
        from condition in mission.Conditions
        where !condition.IsMet
        select new Goal(mission, condition);

    public static IEnumerable<Goal> For(params MissionTrigger[] triggers) =>
        Open().Where(goal => triggers.Contains(goal.Condition.Trigger));

    public static bool AskFor(params MissionTrigger[] triggers) => For(triggers).Any();

    /// <summary>Whether a main or street mission, and not only a side mission, asks for one of these.</summary>
    public static bool Need(params MissionTrigger[] triggers) => For(triggers).Any(goal => !goal.IsOptional);
}
