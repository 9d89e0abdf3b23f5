using System.Text.Json.Serialization;

namespace SixStreets.Game.Progression;

/// <summary>A condition's progress as it is saved. The target value is there for reference only: the table's holds.</summary>
public sealed class MiniCondition
{
    public int missionId;
    public ulong targetValue;

    /// <summary>Kept as text, so that one unreadable value does not cost the whole record with its claimed rewards.</summary>
    public string? Achieved = "0";

    Amount Value => Achieved != null && Amount.TryParse(Achieved, out var value) && !value.IsNegative ? value : 0;

    public static List<MiniCondition> AllOf(Mission mission) => [.. mission.Conditions.Select(condition => new MiniCondition
    {
        missionId = condition.missionId,
        targetValue = ulong.CreateSaturating(condition.targetValue.Value),
        Achieved = condition.Achieved.ToString(),
    })];

    /// <summary>A mission may ask for one id twice, with two targets, so the position counts first and the id second.</summary>
    public static void Restore(Mission mission, List<MiniCondition> saved, bool completed = false)
    {
        mission.IsCompleted |= completed;
        foreach (var (position, condition) in mission.Conditions.Index())
        {
            var match = saved.ElementAtOrDefault(position) is { } same && same.missionId == condition.missionId
                ? same
                : saved.FindLast(other => other.missionId == condition.missionId);
            condition.Achieved = completed ? condition.targetValue : match?.Value ?? 0;
        }
    }

    public static bool AreSound(List<MiniCondition> saved) => saved.TrueForAll(condition => condition != null);
}

public sealed class MiniMainMission
{
    public int id;
    public List<MiniCondition> conditions = [];
    public int isCompleted;

    /// <summary>Only ever set on the chain's last mission.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int rewardGet;

    public bool IsSound => MiniCondition.AreSound(conditions);

    public static MiniMainMission Of(MainMission mission) => new()
    {
        id = mission.id,
        conditions = MiniCondition.AllOf(mission),
        isCompleted = StoredValue.ConvertBoolToInt(mission.IsCompleted),
        rewardGet = StoredValue.ConvertBoolToInt(mission.IsClaimed),
    };

    /// <summary>Whether an unclaimed mission is complete is left to the first check.</summary>
    public void Restore(MainMission mission)
    {
        mission.IsClaimed = rewardGet > 0;
        MiniCondition.Restore(mission, conditions, completed: mission.IsClaimed);
    }
}

public sealed class MiniStreetMission
{
    public int id;
    public List<MiniCondition> conditions = [];
    public int isCompleted, rewardGet, pomoraRewardGet;

    public bool IsSound => MiniCondition.AreSound(conditions);

    public static MiniStreetMission Of(StreetMission mission) => new()
    {
        id = mission.id,
        conditions = MiniCondition.AllOf(mission),
        isCompleted = StoredValue.ConvertBoolToInt(mission.IsCompleted),
        rewardGet = StoredValue.ConvertBoolToInt(mission.rewardGet),
        pomoraRewardGet = StoredValue.ConvertBoolToInt(mission.pomoraRewardGet),
    };

    public void Restore(StreetMission mission)
    {
        MiniCondition.Restore(mission, conditions, isCompleted > 0);
        if (isCompleted > 0)
            (mission.rewardGet, mission.pomoraRewardGet) = (rewardGet > 0, pomoraRewardGet > 0);
    }
}

public sealed class MiniSideMission
{
    public int id, isCompleted;
    public List<MiniCondition> conditions = [];

    /// <summary>The reward strings of the offer, which are scaled by rank. Older records lack them.</summary>
    public string? rewards, pomoraRewards;

    public bool IsSound => MiniCondition.AreSound(conditions);

    public static MiniSideMission Of(SideMission mission) => new()
    {
        id = mission.id,
        isCompleted = StoredValue.ConvertBoolToInt(mission.IsCompleted),
        conditions = MiniCondition.AllOf(mission),
        rewards = Reward.Format(mission.Rewards),
        pomoraRewards = Reward.Format(mission.PomoraRewards),
    };

    public SideMission Restore(SideMission template)
    {
        var mission = template.Copy();
        MiniCondition.Restore(mission, conditions, isCompleted > 0);
        mission.Rewards = rewards == null ? mission.Rewards : Reward.ParseAll(rewards);
        mission.PomoraRewards = pomoraRewards == null ? mission.PomoraRewards : Reward.ParseAll(pomoraRewards);
        return mission;
    }
}
