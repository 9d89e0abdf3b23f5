/*
 * Carries a draw from the tapped button to the member's presentation. OnClickGachaButton takes the
 * payment or offers an ad, then Draw picks a member from a pool, hires them and starts the reveal,
 * whose routine opens the dialog at its end. A draw for an ad also starts a cool-down, which is
 * stored in the preferences and shown by a timer routine on the banner and the page. RestoreGacha
 * reads that state back and starts the timer. The tutorial and the first-draw discount decide what
 * the page charges.
 */
namespace SixStreets.Game.Staffing;

/// <summary>The three draws. The first two take from the ad pool, the last from the better one.</summary>
public enum GachaType { Free, ThirtyLollipops, Lollipop }

public sealed partial class StaffsController
{
    public const int GachaPrice = 100, CheapGachaPrice = 30, GachaTutorialMission = 5;

    const string CheapDrawsKey = "gacha30LolipopsTimes";
    const double AdButtonDelay = 0.25;

    static readonly TimeSpan coolDownTime = TimeSpan.FromHours(3);

    (GachaPool Lollipop, GachaPool Free) pools;
    DateTime gachaCoolDownFinishTime;
    /// <summary>
    /// Kept so that a new run can stop the one before it; otherwise two routines would drive the
    /// same labels or stages at once.
    /// </summary>
    Routine? gachaTimer, reveal;

    /// <summary>Taps on the 30-lollipop button, refused ones included.</summary>
    public int gacha30LollipopsTimes { get; set; }

    /// <summary>Until the next draw for an ad; null when it is ready.</summary>
    public double? AdDrawSecondsLeft => (gachaCoolDownFinishTime - Clock.Now).TotalSeconds is > 0 and var left ? left : null;

    /// <summary>How far the gacha tutorial has come while its mission is the current one; otherwise null.</summary>
    public static int? GachaTutorialStage =>
        MissionController.Instance.currentMission == GachaTutorialMission ? TutorialPlus.Existing?.gachaTutorFinished : null;

    /// <summary>
    /// Holds while the stored value is 1; NoteLollipopDraw uses the discount up by writing 0.
    /// </summary>
    static bool IsFirstPaidDraw => Preferences.GetInt(PrefKeys.FirstLollipopsGacha) == 1;

    static GachaPageLayout GachaPage => GachaPageController.Instance.Layout;

    /// <param name="force">Fills the page again although it is open.</param>
    public void OpenGachaPage(int price = GachaPrice, bool force = false)
    {
        // Compared with false because the result is null when there is no tutorial, and then the
        // page may open.
        if (TutorialPlus.Existing?.CheckFunctionUnlocked("Gacha Banner") == false)
            return;
        // The tutorial's draw goes before the discount, and the discount before the caller's
        // price: stage 0 costs 0, a first paid draw 30, and otherwise the price passed in applies,
        // 100 by default.
        bool isTutorialDraw = GachaTutorialStage == 0, isDiscounted = !isTutorialDraw && IsFirstPaidDraw;
        MainDialogController.Instance.OpenGachaPage(
            isTutorialDraw ? 0 : isDiscounted ? CheapGachaPrice : price, isDiscounted, force);
        SoundController.Instance.ChangeGachaBGM();
    }

    public void OnClickGachaButton(GachaType type, int lollipopsGachaPrice)
    {
        if (type == GachaType.Free)
        {
            OfferAdDraw();
            return;
        }
        // A price of 0, as in the tutorial's draw and its redraw, never reaches the payment. A
        // refused payment ends here, before anything is drawn or logged.
        if (lollipopsGachaPrice > 0 && !GameManager.Instance.TryPay(ResourceCode.Lollipops, lollipopsGachaPrice))
            return;
        if (type == GachaType.ThirtyLollipops)
        {
            Draw(type);
            FBTracking.Instance.Log_GACHA_30_LOLLIPOP_Event(gacha30LollipopsTimes);
            DeltaDNAWrapper.Instance?.GachaEvent("30Lollipop");
            return;
        }
        RunTimeOnlineSaver.Instance.SaveGemToServer(GameManager.Instance.totalGems.ToString());
        // Comes before the draw so that the tutorial already stands at stage 1 when the dialog
        // opens and decides whether to offer a redraw.
        NoteLollipopDraw();
        Draw(type);
        FBTracking.Instance.Log_GACHA_LOLLIPOP_Event();
        DeltaDNAWrapper.Instance?.GachaEvent("Lollipop");
    }

    /// <summary>
    /// The pools must have been loaded by now, as they start out null. The id counts from 1, so
    /// callers subtract 1 to index staffs.
    /// </summary>
    public int GetStaffIdByGachaSystem(GachaType type) =>
        (type == GachaType.Lollipop ? pools.Lollipop : pools.Free).Draw(Rng.Source);

    public void SaveGacha30LolipopsTimes()
    {
        Preferences.SetInt(CheapDrawsKey, gacha30LollipopsTimes);
        Preferences.Flush();
    }

    /// <summary>
    /// The rarity picks the look: 5 is SuperRare, 4 is Rare, the rest Normal. The member has been
    /// hired by now, so stopping an earlier reveal costs that one its dialog but not its hire.
    /// </summary>
    public void PlayGachaAnim(int staffId)
    {
        GachaPageController.Instance.HideUI();
        reveal?.Stop();
        reveal = StartRoutine(GachaAnim(RevealLook.Of(staffs[staffId - 1].Rare), staffId));
    }

    void RestoreGacha()
    {
        gacha30LollipopsTimes = Preferences.GetInt(CheapDrawsKey);
        // Without a stored time the finish becomes the present moment, which leaves no seconds to
        // wait and makes the ad draw ready. It must be set before the timer starts, because the
        // timer reads it.
        gachaCoolDownFinishTime = StoredTime.FromTicks(Preferences.GetString(PrefKeys.GachaCoolDownFinishTime)) ?? Clock.Now;
        RestartGachaTimer();
        hiredTab.gachaBanner.Bind(() => OpenGachaPage());
    }

    /// <summary>
    /// The tutorial's draw and redraw, at stages 0 and 1, leave the discount in place; a paid draw
    /// at stage 2 or outside the tutorial's mission uses it up. Without a tutorial object nothing
    /// is noted.
    /// </summary>
    static void NoteLollipopDraw()
    {
        if (TutorialPlus.Existing is not { } tutorial)
            return;
        // Not by the lesson's own flag: one that was cut short would leave the discount on for ever.
        if (IsFirstPaidDraw && GachaTutorialStage is not (0 or 1))
            Preferences.SetInt(PrefKeys.FirstLollipopsGacha, 0);
        if (tutorial is { gachaTutorFinished: 0, staffTutorFinished: 1 })
        {
            tutorial.staffTutorFinished = 2;
            DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.Staff);
            tutorial.SetGachaTutorUnsaved(1);
        }
    }

    void Draw(GachaType type)
    {
        int staffId = GetStaffIdByGachaSystem(type);
        // The dialog is held back here because the reveal opens it after its last stage; showing
        // it now would give the result away.
        Hire(staffId, showDialog: false, isGacha: true);
        PlayGachaAnim(staffId);
    }

    void OfferAdDraw()
    {
        if (AdDrawSecondsLeft != null)
            return;
        FBTracking.Instance.Log_GACHA_ADS_Event();
        // The cool-down starts in DrawForAd and not here, so a player who gets no ad is not made
        // to wait.
        AdsController.Instance.ShowRewardedAd(DrawForAd, ExplainNoAd, null);
    }

    void DrawForAd()
    {
        Draw(GachaType.Free);
        FBTracking.Instance.Log_EVENT_GACHA_ADS_FINISH();
        DeltaDNAWrapper.Instance?.GachaEvent("Free");
        // One reading of the clock serves both stored times, so they lie exactly three hours
        // apart: a draw at 10:00 is followed by the next at 13:00.
        var now = Clock.Now;
        gachaCoolDownFinishTime = now + coolDownTime;
        Preferences.SetString(PrefKeys.LastGachaTime, StoredTime.ToTicks(now));
        Preferences.SetString(PrefKeys.GachaCoolDownFinishTime, StoredTime.ToTicks(gachaCoolDownFinishTime));
        NotificationController.instance?.SetNotification(coolDownTime.TotalSeconds, "NOTIFICATION_CAN_GACHE".Tr());
        // The old timer has ended or shows the old time, so it is restarted, and only after the
        // new finish time is set: with the old one its loop would end at once.
        RestartGachaTimer();
    }

    void ExplainNoAd()
    {
        MsgDialogController.Notice("MSG_NO_ADS".Tr());
        DelayAction(AdButtonDelay, () => GachaPage.freeGachaButton.Interactable = true);
    }

    void RestartGachaTimer()
    {
        gachaTimer?.Stop();
        gachaTimer = StartRoutine(GachaTimer());
    }

    /// <summary>
    /// The remaining time is worked out from the clock on each pass and not counted down, so late
    /// ticks do not add up. Once it reaches 0 the property gives null, the loop ends and the final
    /// call shows the draw as ready.
    /// </summary>
    IEnumerable<Wait> GachaTimer()
    {
        while (AdDrawSecondsLeft is { } left)
        {
            ShowCoolDown(left);
            yield return Wait.Seconds(1);
        }
        ShowCoolDown(null);
    }

    void ShowCoolDown(double? secondsLeft)
    {
        hiredTab.gachaBanner.ShowCoolDown(secondsLeft);
        GachaPageController.Instance.ShowCoolDown(secondsLeft);
    }

    IEnumerable<Wait> GachaAnim(RevealLook look, int staffId)
    {
        GachaPage.gachaBG.Active = false;
        foreach (var stage in GachaPage.stages)
        {
            // Clears the previous act, which would otherwise stay on in its last pose. Nothing
            // clears the last stage here, so it remains on when the dialog opens.
            GachaPage.HideStages();
            stage.Play(look);
            if (stage == GachaPage.stages[^1])
                SoundController.Instance.PlayFX(Sfx.Gacha);
            yield return Wait.Seconds(stage.Seconds);
        }
        MainDialogController.Instance.OpenGetNewCharacter(staffId - 1, gachaIsNewChara);
    }
}
