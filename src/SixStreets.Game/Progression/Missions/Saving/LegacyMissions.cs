/*
 * Carries progress out of four old saved lists into the loaded catalogue and the list of side
 * offers. MoveInto lays main, street and template records over the missions at the same position,
 * rebuilds the offers from their records alone, and then deletes the lists. Exist therefore has to
 * be asked before MoveInto runs. The nested Old classes hold the saved shape and turn it into
 * conditions, rewards and side missions.
 */
namespace SixStreets.Game.Progression;

/// <summary>
/// Older versions saved whole mission lists. Each is paired with its table by position: the table decides what a mission asks
/// and pays, the record what has been done.
/// </summary>
public static class LegacyMissions
{
    static readonly SavedList<OldMission> main = List(PrefKeys.Legacy.MainMissions);
    static readonly SavedList<OldMission> streets = List(PrefKeys.Legacy.StreetMissions);
    static readonly SavedList<OldMission> templates = List(PrefKeys.Legacy.SideMissionTemplates);
    static readonly SavedList<OldMission> offers = List(PrefKeys.Legacy.SideMissions);

    /// <summary>
    /// Must stay below the four lists: static fields are initialised in the order they are written,
    /// so higher up this array would hold nulls.
    /// </summary>
    static readonly SavedList<OldMission>[] all = [main, streets, templates, offers];

    public static bool Exist => all.Any(list => Preferences.HasKey(list.Key));

    /// <summary>Reads the old lists, none of which counts without the main one, and deletes them.</summary>
    public static void MoveInto(MissionCatalogue catalogue, List<SideMission> onOffer)
    {
        if (main.Read() is { } oldMain)
        {
            // Zip stops at the shorter list: with 40 old records and 50 missions, the last 10 keep
            // what the table gave them.
            foreach (var (mission, old) in catalogue.mainMissions.Zip(oldMain))
            {
                mission.Description = old.Description;
                TakeProgress(mission, old);
            }
            foreach (var (mission, old) in catalogue.streetMissions.Zip(streets.Read() ?? []))
                TakeStreet(mission, old);
            foreach (var (template, old) in catalogue.sideMissions.Zip(templates.Read() ?? []))
            {
                (template.IsTimelimit, template.Description) = (old.IsTimelimit, old.Description);
                TakeProgress(template, old);
            }
            if (offers.Read() is { } oldOffers)
            {
                // Offers already in the list give way only when the old list can be read;
                // otherwise they stay.
                onOffer.Clear();
                onOffer.AddRange(oldOffers.Select(old => old.ToSideMission()));
            }
        }
        foreach (var list in all)
            list.Delete();
    }

    static SavedList<OldMission> List(string key) => new(key, old => old.IsSound);

    static void TakeProgress(Mission mission, OldMission old)
    {
        mission.IsCompleted = old.IsCompleted == 1;
        foreach (var condition in mission.Conditions)
        {
            // A shorter old list yields null here. Null or a different missionId sets the
            // condition to 0, so progress made on something else is not credited.
            var saved = old.Conditions.ElementAtOrDefault(condition.index);
            condition.Achieved = saved?.missionId == condition.missionId ? saved.Achieved : 0;
        }
    }

    static void TakeStreet(StreetMission mission, OldMission old)
    {
        (mission.streetName, mission.IsCompleted) = (old.streetName, old.IsCompleted == 1);
        (mission.rewardGet, mission.pomoraRewardGet) = (old.rewardGet, old.pomoraRewardGet);
        var saved = old.ToConditions();
        // A completed street takes over its saved conditions whole. An open one takes a saved
        // condition only where position and trigger agree, and then with its saved target: if the
        // table asks for 8 and the record for 5, then 5 holds.
        mission.Conditions = mission.IsCompleted
            ? saved
            : [.. mission.Conditions.Select(asked =>
                saved.ElementAtOrDefault(asked.index) is { } same && same.Trigger == asked.Trigger ? same : asked)];
    }

    /// <summary>The fields of all three kinds of mission; each record has only its own.</summary>
    public sealed class OldMission
    {
        public int id, RequiredPopLevel, IsCompleted;
        public string Name = "", Description = "", streetName = "";
        public float IsTimelimit;
        public List<OldCondition> Conditions = [];
        public List<OldReward> Rewards = [], PomoraRewards = [];
        public bool rewardGet, pomoraRewardGet;

        /// <summary>
        /// ToConditions and ToRewards read every entry they take without a null check, so a null
        /// entry makes the record unsound.
        /// </summary>
        public bool IsSound => Conditions.TrueForAll(old => old != null) && Rewards.Concat(PomoraRewards).All(old => old != null);

        public List<Condition> ToConditions() => [.. Conditions.Take(Mission.MostConditions).Select((old, index) => new Condition
        {
            index = index,
            Trigger = MissionTriggers.Of((ConditionKind)old.missionType, old.missionId),
            targetValue = old.targetValue,
            targetId = old.targetId,
            Achieved = old.Achieved,
        })];

        /// <summary>
        /// Built without the catalogue, so an offer keeps the conditions and rewards it was saved
        /// with, whatever its template says now.
        /// </summary>
        public SideMission ToSideMission() => new()
        {
            id = id,
            Name = Name,
            RequiredPopLevel = RequiredPopLevel,
            IsTimelimit = IsTimelimit,
            Description = Description,
            Conditions = ToConditions(),
            Rewards = ToRewards(Rewards),
            PomoraRewards = ToRewards(PomoraRewards),
            IsCompleted = IsCompleted == 1,
        };

        static List<Reward> ToRewards(List<OldReward> items) =>
            [.. items.Select(old => new Reward((ResourceCode)old.rewardType, old.rewardValue))];
    }

    public sealed class OldCondition
    {
        public int missionType, missionId, targetId;
        public Amount targetValue, Achieved;
    }

    public sealed class OldReward
    {
        public int rewardType;
        public Amount rewardValue;
    }
}
