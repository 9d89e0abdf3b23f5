namespace SixStreets.Game.Events;

/// <summary>What one tap paid. It rises from the bear's head, and is gone after a second.</summary>
public sealed class BearReward : Box
{
    const float Start = 122, Rise = 20, Seconds = 1;

    readonly AmountView view = new(style: TextStyles.Title);

    /// <param name="drift">How far it moves sideways.</param>
    public BearReward(Reward reward, float drift)
    {
        (Name, TapsPassThrough) = ("Bear Reward", true);
        this.At(0, Start).Add(view);
        SetData(reward);
        this.MoveTo(new(drift, Start + Rise), Seconds, Ease.Out).Then(OnClickCollect);
        this.FadeTo(0, Seconds / 4, delay: Seconds * 3 / 4);
    }

    public void SetData(Reward reward) => view.Show(reward.Code, "+ " + reward.Amount.Display);

    public void OnClickCollect() => Destroy();
}
