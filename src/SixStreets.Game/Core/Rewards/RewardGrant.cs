namespace SixStreets.Game.Core;

/// <summary>Hands a reward to whoever keeps its kind.</summary>
public static class RewardGrant
{
    /// <summary>A new member of staff is introduced in a dialog. Buffs are left to those who offer them.</summary>
    public static void Give(Reward reward)
    {
        switch (reward.Code)
        {
            case { IsBalance: true }:
                GameManager.Instance.AddResource(reward);
                break;
            case ResourceCode.Staff:
                StaffsController.Instance.Hire(reward.Id, showDialog: true, isGacha: false);
                break;
            case ResourceCode.Decoration:
                DecoInfoController.Instance.AddAmount(reward.Id, saveData: true);
                break;
            case ResourceCode.PassDays:
                ShopController.Instance.BuyPomoraPass(reward.Amount.ToInt());
                break;
        }
    }
}
