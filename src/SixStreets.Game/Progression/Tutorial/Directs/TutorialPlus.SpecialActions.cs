/*
 * Runs the side effects tied to single steps of a direct, such as filling a late slot, granting
 * gems or marking a lesson finished. PlayDirect calls CheckSpecialAction before the step's target
 * is read, so a slot written there is used at once. AfterDirectedTap calls
 * CheckOnClickSpecialAction with the step just tapped, when currentDirectStep has already moved
 * on. Both recognise a direct by its target array, not by its name.
 */
using Keys = SixStreets.Game.Core.PrefKeys.Tutorial;

namespace SixStreets.Game.Progression;

// What happens just before and just after particular steps.
public sealed partial class TutorialPlus
{
    static readonly HousePosition FirstPlot = new(0, 1);

    /// <summary>
    /// When a target vanishes while it is shown, Watch goes back to PointAtTarget alone, so these
    /// actions are not repeated.
    /// </summary>
    void CheckSpecialAction(int step)
    {
        if (Is(initDirect2TargetButtons, 2))
        {
            // The slots are made anew whenever the streets are.
            initDirect2TargetButtons[2] = HouseController.Instance.SlotAt(FirstPlot)?.Node;
        }
        else if (Is(initDirect3TargetButtons, 1) && GameManager.Instance.pomoraPass)
        {
            initDirect3TargetButtons[1] = MissionCard.pass.button;
        }
        else if (Is(staffDirect1TargetButtons, 0))
        {
            HirePlayer();
            UseStaffDialogController.Instance.CreateStaffs(AssignMode.House);
        }
        else if (Is(streetDirect2TargetButtons, 0))
        {
            MenuUIController.Instance.CloseMenuUI();
        }

        // Arrays compare by reference, so only the very array that TargetsOf returned can match.
        bool Is(Node?[] targets, int at) => currentTargetButtons == targets && step == at;
    }

    void CheckOnClickSpecialAction(int step)
    {
        if (Is(initDirect2TargetButtons, 4))
        {
            // The first speed-up is a present. The dialog looks into the wallet only half a second after the tap.
            GameManager.Instance.AddGems(SelectSpeedUpDialog.Instance.price);
        }
        else if (Is(initDirect2TargetButtons, 2))
        {
            // The lesson counts as finished from step 2 on, though the direct still has steps 3
            // and 4 to show.
            initTutorFinished = 1;
            DeltaDNAWrapper.Instance?.TutorialEvent(Keys.Init);
        }
        else if (Is(staffDirect1TargetButtons, 2))
        {
            staffTutorFinished = 1;
        }
        else if (Is(boosterDirect1TargetButtons, 0))
        {
            boosterTutorFinished = 1;
            DeltaDNAWrapper.Instance?.TutorialEvent(Keys.Booster);
        }
        else if (Is(randomEventDirect1TargetButtons, 0))
        {
            RandomEventController.Instance.TriggerRandomEvent(RandomEventType.Air_Drop_Ads);
        }
        else if (Is(eggDirect1TargetButtons, 0))
        {
            MenuUIController.Instance.OpenPanel(MenuPage.Staff);
            StaffsController.Instance.SetUpSecurityListForTutor();
        }
        else if (Is(decoDirect1TargetButtons, 0))
        {
            decoTutorFinished = 1;
        }
        // Reached after each directed tap, even one that matches no case above.
        Preferences.Flush();
        CloudSave();
        GameManager.Instance.CloudSaveResource();

        bool Is(Node?[] targets, int at) => currentTargetButtons == targets && step == at;
    }
}
