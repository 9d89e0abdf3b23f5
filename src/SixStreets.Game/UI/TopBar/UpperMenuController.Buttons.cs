/*
 * Passes taps on to the singletons that run each subsystem, and keeps no state of its own. The
 * setting, gacha and rating handlers are subscribed in OnCreated, the mission handler in
 * SetUpRightBarButton. Handlers with a condition test it before the click sound, so a tap that is
 * turned down stays silent.
 */
namespace SixStreets.Game.UI;

// The handlers that lead to other subsystems. Some belong to buttons of the lower bar or the settings, some to none.
public sealed partial class UpperMenuController
{
    public void OnClickSetting()
    {
        PlayFXClick();
        MainDialogController.Instance.OpenSetting();
    }

    public void OnClickPrevVillage() => HouseController.Instance.PrevVillage();

    public void OnClickNextVillage() => HouseController.Instance.NextVillage();

    public void OnClickMissionBtn() => MissionController.Instance.OnClickMissionButton();

    public void OnClickOfflineReward()
    {
        Log.Error("OnClickChange()");
        PlayFXClick();
        OfflineRewardDialogController.Instance.OpenDialog();
    }

    /// <summary>
    /// Leaves the way to the gacha to the mission controller, by the trigger for owned staff, and
    /// tracks the tap only after that call has returned.
    /// </summary>
    public void OnClickGachaButton()
    {
        PlayFXClick();
        MissionController.Instance.GoToFunction(MissionTrigger.StaffOwned);
        FBTracking.Instance.Log_EVENT_CLICK_MAINPAGE_GACHA_BTN();
    }

    public void OnClickFakeCustomToMoster() => MonsterController.Instance.FakeCustomToMoster();

    public void OnClickCreateSales() => HouseController.Instance.CreateSales(0);

    public void OnClickNews() => NewsDialogController.Instance.OpenDialog();

    public void OnClickRateAppDialog()
    {
        if (!RatingOffer.IsDue)
            return;
        PlayFXClick();
        RatingOffer.Make();
    }

    public void OnClickFindNewVillageDialog()
    {
        if (!Features.IsUnlocked("Find New Village Button"))
            return;
        PlayFXClick();
        MainDialogController.Instance.OpenFindNewVillageDialog();
    }

    public void OnClickInviteFriend()
    {
        if (!Features.IsUnlocked("FB Button"))
            return;
        PlayFXClick();
        // Comes after the feature check, so a tap on the locked button leaves the sub menu as it
        // is.
        LowerMenuController.Instance.CloseSubMenuPanel();
        MainDialogController.Instance.OpenInviteFriendDialog();
    }
}
