namespace SixStreets.Game.Core;

// The bear bar, which the mini game's cleared rows fill and a call of the bear empties.
public sealed partial class GameManager
{
    const string BearPointsKey = "callBearBarValue", BearCallsKey = "callBearTimes";

    /// <summary>The points that the next call takes, by <see cref="callBearTimes"/>.</summary>
    public IReadOnlyList<int> targetCallBearValuePerDay { get; } = [10, 25, 50, 75, 100];

    /// <summary>The factor on the bear's rewards, by <see cref="callBearTimes"/>.</summary>
    public IReadOnlyList<float> callBearTimesBonus { get; } = [1, 1.25f, 1.75f, 2.25f, 3];

    public int callBearBarValue { get; private set; }

    /// <summary>Today's calls, as far as the two tables go.</summary>
    public int callBearTimes { get; private set => field = Math.Clamp(value, 0, targetCallBearValuePerDay.Count - 1); }

    public int BearBarTarget => targetCallBearValuePerDay[callBearTimes];

    public bool IsBearBarFull => callBearBarValue >= BearBarTarget;

    public float GetCallBearTimesBonus(int index) => callBearTimesBonus[index];

    /// <summary>A full bar takes no more, but the addition that fills it is kept whole.</summary>
    public void AddCallBearBarValue(int addValue)
    {
        if (IsBearBarFull)
            addValue = 0;
        Preferences.SetInt(BearPointsKey, callBearBarValue += addValue);
        Readouts.Redraw(Shown.BearBar);
        if (addValue == 0 || !IsBearBarFull)
            return;
        Log.Error("!!!!!!!!!!!!!!!!!!!!!!!FBTracking.Instance.Log_EVENT_ENOUGH_POWER_BEARGOD()");
        FBTracking.Instance.Log_EVENT_ENOUGH_POWER_BEARGOD();
    }

    public void OnClickMainBear()
    {
        if (IsBearBarFull)
            CallBear();
        else
            PuzzlePanelController.Instance.OpenPuzzlePanel();
    }

    public void CallBear()
    {
        if (!IsBearBarFull)
            return;
        FBTracking.Instance.Log_EVENT_CALL_BEARGOD_START();
        PuzzlePanelController.Instance.ClosePuzzlePanel();
        callBearBarValue -= BearBarTarget;
        BearGodController.Instance.CreateBear();
        MainDialogController.Instance.OpenCallBearPanel();
        if (!lowerMenu.isHideUI)
            lowerMenu.OnClickHideUIButton();
        callBearTimes++;
        Preferences.SetInt(BearCallsKey, callBearTimes);
        AddCallBearBarValue(0);
    }

    /// <summary>On the mini game's first start of a day, the bear bar, the calls and the lollipops won go back to zero.</summary>
    public void ResetPuzzleDay()
    {
        Preferences.SetInt(BearCallsKey, callBearTimes = 0);
        Preferences.SetInt(PuzzleLollipopsKey, currentGetPuzzleLollipops = 0);
        callBearBarValue = 0;
        AddCallBearBarValue(0);
    }

    void ReadBearBar()
    {
        callBearBarValue = Preferences.GetInt(BearPointsKey);
        callBearTimes = Preferences.GetInt(BearCallsKey);
        AddCallBearBarValue(0);
        currentGetPuzzleLollipops = Preferences.GetInt(PuzzleLollipopsKey);
    }
}
