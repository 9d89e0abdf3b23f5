namespace SixStreets.Game.Houses;

/// <summary>The press on a house: a quick click shows what it earns, and holding until the bar is full taps it.</summary>
public sealed class OnHoldListener : PointerHandler
{
    /// <summary>In seconds of held time, which is counted in ticks and so runs a little behind the clock.</summary>
    const float requestHoldTime = 0.25f, updateCDTime = 0.02f, ShortPress = 0.05f;

    readonly House house;
    Routine? holding;
    float totalHoldeTime;

    /// <summary>This press closed the bubble, so its release must not open it again.</summary>
    bool dialogActive;

    public OnHoldListener(House house)
    {
        this.house = house;
        Down = _ => Press();
        Up = _ => Release();
        Cancel = _ => StopHolding();
        Enter = _ => house.Layout.Lift(true);
        Exit = _ => house.Layout.Lift(false);
    }

    Bar Bar => house.Layout.holdBar;

    void Press()
    {
        if (HouseController.Instance.MoveHouseMode)
            return;
        StopHolding();
        holding = StartRoutine(Hold());
        dialogActive = house.Layout.houseEarnDialog.Active;
        if (dialogActive)
            house.OpenHouseEarnDialog();
        // PENDING: outside the tutorial's free mode, hide its long-press hint.
    }

    IEnumerable<Wait> Hold()
    {
        while (totalHoldeTime < requestHoldTime)
        {
            yield return Wait.Seconds(updateCDTime);
            totalHoldeTime += updateCDTime;
            (Bar.Value, Bar.Active) = (totalHoldeTime / requestHoldTime, totalHoldeTime > ShortPress);
        }
        house.OnClick();
        // PENDING: during main mission 2 outside free mode, report the tap on this node to the tutorial.
        Bar.Active = false;
    }

    void Release()
    {
        bool wasQuick = totalHoldeTime is > 0 and < ShortPress;
        StopHolding();
        if (HouseController.Instance.MoveHouseMode)
            return;

        // PENDING: only in the tutorial's free mode; outside it, during main mission 2, show the long-press hint.
        if (wasQuick && !dialogActive)
            house.OpenHouseEarnDialog();
    }

    void StopHolding()
    {
        holding?.Stop();
        (Bar.Active, totalHoldeTime) = (false, 0);
    }
}
