namespace SixStreets.Game.Houses;

/// <summary>The press on a house: a quick click shows what it earns, and holding until the bar is full taps it.</summary>
public sealed class OnHoldListener : PointerHandler
{
    /// <summary>In seconds of held time, which is counted in ticks and so runs a little behind the clock.</summary>
    const float requestHoldTime = 0.25f, updateCDTime = 0.02f, ShortPress = 0.05f;

    const int HoldMission = 2;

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

    /// <summary>The tutorial, while it is teaching the player to hold.</summary>
    static TutorialPlus? Teacher =>
        TutorialPlus.Existing is { isFreeMode: false } tutorial && MissionController.Instance.currentMission == HoldMission
            ? tutorial
            : null;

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
        if (TutorialPlus.Existing is { isFreeMode: false } tutorial)
            tutorial.longPressTip.Active = false;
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
        Teacher?.TempButtonClickEvent(Node, Teacher.currentDirectStep);
        Bar.Active = false;
    }

    void Release()
    {
        bool wasQuick = totalHoldeTime is > 0 and < ShortPress, wasHeld = totalHoldeTime >= requestHoldTime;
        StopHolding();
        if (HouseController.Instance.MoveHouseMode)
            return;

        if (Teacher is { } tutorial)
            tutorial.longPressTip.Active = !wasHeld;
        else if (wasQuick && !dialogActive && TutorialPlus.Existing is { isFreeMode: true })
            house.OpenHouseEarnDialog();
    }

    void StopHolding()
    {
        holding?.Stop();
        (Bar.Active, totalHoldeTime) = (false, 0);
    }
}
