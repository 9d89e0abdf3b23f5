namespace SixStreets.Game.Progression;

/// <summary>One reward of any kind, with its own picture and its amount or name.</summary>
public sealed class MissionRewardItem : Box
{
    readonly RewardTile tile;

    public MissionRewardItem(float size = 150) => Add(tile = new RewardTile(size));

    public MissionRewardItem SetUpRewardItem(Reward reward)
    {
        tile.Show(reward);
        return this;
    }

    /// <summary>Replaces a container's children with a cell for each reward.</summary>
    public static void Fill(Node container, IEnumerable<Reward> rewards, float size) =>
        container.ReplaceChildren(rewards.Select(reward => new MissionRewardItem(size).SetUpRewardItem(reward)));
}
