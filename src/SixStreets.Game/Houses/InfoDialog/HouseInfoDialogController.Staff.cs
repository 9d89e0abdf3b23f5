/*
 * Fills the staff half of the dialog and runs its timed parts. Opening the dialog tidies up first
 * and then shows the member, which starts the stamina loop and the delayed entrance. Training
 * pays, raises the level in the roster and reads the member again. Ids start at 1 and the roster's
 * indexes at 0, hence the "- 1" in the calls. The routines are kept in fields so that the tidy-up
 * can stop them.
 */
namespace SixStreets.Game.Houses;

// The staff member on duty: portrait, stamina and training.
public sealed partial class HouseInfoDialogController
{
    const double WaveSeconds = 1.5, EntranceDelay = 0.5;

    /// <summary>The share of stamina below which the bar turns red.</summary>
    const float DangerIndicator = 0.3f;

    /// <summary>A copy of the member at their level; null while the post is vacant.</summary>
    Staff? currentStaff;

    Figure? portrait;
    Routine? staminaWatch, entrance, waveTimer;

    static StaffsController Roster => StaffsController.Instance;

    /// <summary>
    /// A vacant post gives null, and a comparison with null is false, so nobody on duty also means
    /// no training.
    /// </summary>
    bool CanTrain => currentStaff?.CurrentLevel < Roster.staffMaxLv;

    /// <summary>
    /// Empty at the top level or with the post vacant; the cost views then show no amount.
    /// </summary>
    List<Reward> StaffCost => CanTrain && Roster.StaffUpgradeNeed(currentStaff!.id) is var (coins, learning)
        ? [new(ResourceCode.Coins, coins), new(ResourceCode.LearningPoints, learning)]
        : [];

    static string ClipOf(int staffId, string clip) => CustomerController.Instance.GetAniName(staffId) + clip;

    void ShowStaff(int staffId)
    {
        Layout.staff.onDuty.Active = staffId > 0;
        Layout.staff.vacant.Active = staffId <= 0;
        currentStaff = null;
        if (staffId <= 0)
            return;

        UpdateStaffButtonInfo(staffId);
        Layout.staff.figureSpot.Add(portrait = CustomerController.Instance.IdleFigure(staffId));
        staminaWatch = StartRoutine(SetStaffStaminaBar(Roster.staffsStatus[staffId - 1]));
        entrance = DelayAction(EntranceDelay, () =>
        {
            Log.Error("DelayAction DelayAction DelayAction");
            Layout.scene.Welcome(CustomerController.Instance.IdleFigure(staffId));
        });
    }

    /// <summary>
    /// Runs before each opening and again shortly after closing. The routines stop before the
    /// figures are destroyed, so that no timer plays a clip on a figure that is gone.
    /// </summary>
    void DismissStaff()
    {
        staminaWatch?.Stop();
        entrance?.Stop();
        waveTimer?.Stop();
        Layout.staff.figureSpot.DestroyChildren();
        Layout.scene.staffSpot.DestroyChildren();
    }

    void UpdateStaffButtonInfo(int staffId)
    {
        currentStaff = Roster.GetStaffData(staffId - 1);
        Log.Error("HouseInfoDialog !!!!!!!!!! staff lv = " + currentStaff.CurrentLevel);
        Layout.staff.name.Text = currentStaff.DisplayName;
        Layout.staff.materialIcon.Sprite = MaterialIcon((int)currentStaff.MaterialType);
        Layout.staff.level.Text = CanTrain ? LevelCaption.Of(currentStaff.CurrentLevel) : "COMMON_MAX".Tr();
        Layout.staff.upgrade.Active = CanTrain;
        Layout.staff.maxLevel.Active = !CanTrain;
    }

    IEnumerable<Wait> SetStaffStaminaBar(StaffStatus status)
    {
        var bar = Layout.staff.stamina;
        bar.Tone = Tone.Confirm;
        while (true)
        {
            // The text rounds up but the tone follows the exact share: 0.295 reads "30%" and is
            // still red.
            bar.Value = status.health / status.maxHealth;
            bar.Text = $"{MathF.Ceiling(bar.Value * 100)}%";
            if (bar.Value < DangerIndicator)
                bar.Tone = Tone.Danger;
            yield return Wait.Seconds(1);
        }
    }

    void OnClickUpgradeStaff()
    {
        // TryPay comes last because it spends; the checks before it must have passed by then.
        if (currentStaff is not { id: var staffId } || !CanTrain || !Game.TryPay(StaffCost))
            return;
        Log.Error("OnClickUpgradeStaff");
        SoundController.Instance.PlayFX(Sfx.Upgrade);
        Roster.UpgradeStaff(staffId - 1, addLevel: 1);
        currentHouse.RefreshCurrentStaff();

        UpdateHouseEarningInfo();
        // currentStaff is a copy, so it has to be fetched again to show the new level and give the
        // next price.
        UpdateStaffButtonInfo(staffId);
        CheckEnoughCoinsAndMaterials();
        Effects.Burst(Layout.staff.portrait).Scaled(0.7f);
        portrait?.Play(ClipOf(staffId, Poses.Wave), loop: false);
        // Without this, the timer of an earlier tap would cut the new wave short.
        waveTimer?.Stop();
        waveTimer = DelayAction(WaveSeconds, () => portrait?.Play(ClipOf(staffId, Poses.Idle)));
    }
}
