namespace SixStreets.Game.Progression;

/// <summary>The five mission tables. In each list, id n is at position n − 1.</summary>
public sealed class MissionCatalogue
{
    public IReadOnlyList<MainMission> mainMissions { get; init; } = [];

    public IReadOnlyList<StreetMission> streetMissions { get; init; } = [];

    /// <summary>The templates, which never take part in progress themselves.</summary>
    public IReadOnlyList<SideMission> sideMissions { get; init; } = [];

    /// <summary>The texts of the state conditions.</summary>
    public IReadOnlyList<ConditionText> stackMissions { get; init; } = [];

    /// <summary>The texts of the counters.</summary>
    public IReadOnlyList<ConditionText> notStackMissions { get; init; } = [];

    public static MissionCatalogue LoadFromCsv() => new()
    {
        mainMissions = Table.Read("missions/main.csv").InIdOrder(MainMission.FromRow),
        streetMissions = Table.Read("missions/streets.csv").InIdOrder(StreetMission.FromRow),
        sideMissions = Table.Read("missions/side.csv").InIdOrder(SideMission.FromRow),
        stackMissions = Table.Read("missions/state-texts.csv").InIdOrder(ConditionText.FromRow),
        notStackMissions = Table.Read("missions/counter-texts.csv").InIdOrder(ConditionText.FromRow),
    };

    public ConditionText? TextOf(MissionTrigger trigger) => trigger.Kind switch
    {
        ConditionKind.State => stackMissions.ElementAtOrDefault(trigger.Id - 1),
        ConditionKind.Counter => notStackMissions.ElementAtOrDefault(trigger.Id - 1),
        _ => null,
    };
}
