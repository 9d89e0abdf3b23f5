namespace SixStreets.Playtest.Bot;

/// <summary>One thing that a player sees to. It starts from the town, and may leave any screen open.</summary>
public abstract class Errand(Mayor mayor)
{
    protected static GameManager Game => GameManager.Instance;

    protected static HouseController Town => HouseController.Instance;

    protected static MissionController Missions => MissionController.Instance;

    protected static StaffsController Roster => StaffsController.Instance;

    protected Hands Hands => mayor.Hands;

    protected Way Way => mayor.Way;

    protected Diary Diary => mayor.Diary;

    /// <summary>A new house's first levels are the best buy of all, so the money waits for one that is nearly finished.</summary>
    protected bool IsHoldingBack => Survey.AwaitsHouse && !Diary.IsFirstSitting && Diary.TimeLeft > Survey.ShortWait;

    /// <summary>Does it once, if it is worth doing and can be paid for. False means that no time has passed.</summary>
    public abstract bool TryRun();

    /// <summary>The name of the button that claims a reward. The rank track hands out a day of the pass now and then.</summary>
    protected static string RewardButton(bool ofPass) => ofPass ? "Get Pomora Reward Button" : "Get Reward Button";

    protected Purse OpenPurse() => new(Diary);
}
