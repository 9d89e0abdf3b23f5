namespace SixStreets.Game.Core;

public sealed partial class GameManager
{
    public void EnableXProfit()
    {
        Log.Info("EnableXProfit AdsManager.Instance.GetReward");
        Extras.x3Profit.Run(this, seconds: 30);
    }

    /// <param name="source">What was tapped for it, which cannot be tapped again.</param>
    public void EnableX5Profit(Node? source = null)
    {
        Log.Info("AdsManager.Instance.GetReward");
        Extras.x5Profit.Run(this, seconds: 300);
        source?.Interactable = false;
    }
}
