/*
 * The reward state belongs to the building type, not to the single house, and is read afresh on
 * each use, so a claim shows up in the very next read. A tap checks the claim, moves the threshold
 * on, pays and saves, then redraws the button from the new state.
 */
namespace SixStreets.Game.Houses;

// The lollipop for every tenth level, and the "+ 1" that rises when it is claimed.
public sealed partial class HouseInfoDialogController
{
    const int RiseSteps = 30;
    const float RiseDistance = 110;

    Routine? risingText;

    LevelReward LevelReward => new(currentHouse.buiding);

    void UpdateLevelRewardButton()
    {
        Log.Info("UpdateLevelRewardButton ()");
        if (LevelReward is { AreAllClaimed: false, CanClaim: false })
            Log.Error("level < buildingUpgrades[i].UpgradeLevel");
        Layout.scene.levelReward.Active = !LevelReward.AreAllClaimed;
        Layout.scene.levelReward.Show(LevelCaption.Of(LevelReward.Level), LevelReward.CanClaim);
    }

    void OnClickLevelRewardButton()
    {
        if (!LevelReward.CanClaim)
            return;
        // Moving on before the save puts the claim into the record: a threshold of 1 becomes 10,
        // and 10 becomes 20.
        LevelReward.MoveOn();
        Game.AddGems(LevelReward.Lollipops);
        HouseController.Instance.SaveAndUpload();
        Game.CloudSaveResource();
        FBTracking.Instance.Log_EVENT_HOUSE_GETLOLLIPOP();

        UpdateLevelRewardButton();
        Effects.Sparkles(Layout.scene.levelReward);
        // An earlier rise must stop first, or two routines would move the same view.
        risingText?.Stop();
        risingText = StartRoutine(Rise(Layout.scene.textEarn, $"+ {LevelReward.Lollipops}"));
    }

    static IEnumerable<Wait> Rise(AmountView view, string text)
    {
        (view.Text, view.Y, view.Active) = (text, 0, true);
        for (int step = 0; step <= RiseSteps; step++)
        {
            Log.Error("timeLeft = " + step);
            view.Y += RiseDistance / RiseSteps;
            yield return Wait.Step;
        }
        view.Active = false;
    }
}
