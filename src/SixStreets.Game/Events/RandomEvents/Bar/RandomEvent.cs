/*
 * Ties an event record to its button on the bar. StartActive dresses the button and prepares the
 * record according to its kind; shortly afterwards Appear shows the button and starts the
 * countdown, if the event has one. A tap runs OpenDialog, which picks the dialog by kind and hands
 * it this event. The steps change the record in data in place, so the button, the dialogs and the
 * saved state work from the same values.
 */
using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Events;

/// <summary>
/// One open event and its button. This file shows it and opens its dialog; the dialogs call back for every step of its life.
/// </summary>
public sealed partial class RandomEvent : Behaviour
{
    const string CurrencyBadges = "Textures/New UI 2.0/Random Event/icon_";
    const double ShowDelay = 0.1, TapGap = 1;

    /// <summary>By resource code − 1; "stone" is the lollipop.</summary>
    static readonly string[] currencyNames =
        ["coin", "stone", "material_01", "material_02", "material_03", "material_04", "learn"];

    public readonly EventRecord data;

    /// <summary>
    /// Minus infinity lets the first tap through however early it comes.
    /// </summary>
    double lastTimeTapSound = double.NegativeInfinity;

    public RandomEvent(EventRecord record)
    {
        data = record;
        Layout = new EventButtonLayout($"Event {record.eventId}").With(this);
        Layout.button.Named($"{record.eventType} Button").Bind(OpenDialog);
    }

    public EventButtonLayout Layout { get; }

    public RandomEventType eventType => data.eventType;

    static IconController Pictures => IconController.Instance;

    static RandomEventController Events => RandomEventController.Instance;

    static MissionController Missions => MissionController.Instance;

    /// <summary>Dresses the button of a new or a restored event, shows it and starts its clocks.</summary>
    public void StartActive()
    {
        // Appear runs after the switch below, so a resumed collection starts its countdown with
        // the time away already taken off.
        CallLater(ShowDelay, Appear);
        Dress();
        switch (eventType)
        {
            // A mission that is no longer on offer has nothing to show, so its event closes and
            // its record is deleted.
            case Side_Mission when Missions.OfferedSideMission(data.sideMissionId) == null:
                CloseEvent();
                break;
            case Side_Mission or Staff_Self_Recommendation:
                SetStaff();
                break;
            case Staff_Collection:
                // Comes before SetStaff, which may scale the time by the member's skill. With 600
                // seconds needed, 200 waited and a factor of 0.9, this order leaves 360; the
                // reverse would leave 340.
                ResumeCollection();
                SetStaff();
                break;
            case Deco:
                DecoInfoController.Instance.SetDiscount(data.decoId);
                HouseController.Instance.CreateSales(data.decoId);
                break;
            // The kinds with a face leave the new state in SetStaff; an egg has no staff and does
            // it here.
            case Egg:
                LeaveNewState();
                break;
        }
        SetEventStateLabel();
    }

    public void OpenDialog()
    {
        RefreshSuccessRate();
        // A tap turned away here does not restart the gap: after one at 10.0 seconds, the next
        // counts from 11.0 on.
        if (IsClosed || Clock.Elapsed - lastTimeTapSound < TapGap)
            return;
        lastTimeTapSound = Clock.Elapsed;
        var hub = MainDialogController.Instance;
        switch (eventType)
        {
            case Side_Mission:
                // The panel gets the finishing of this event as a callback, since the mission is
                // handled over there.
                MenuUIController.Instance.OpenSideMissionPanel(data.sideMissionId, () => EventFinish(false));
                break;
            case Staff_Collection:
                hub.OpenStaffEventDialog(this);
                break;
            case Deco:
                OnSaleDecoDialog.Instance.OpenDialog(this);
                break;
            case Staff_Self_Recommendation:
                hub.OpenSelfRecommendationDialog(this);
                break;
            case Air_Drop or Air_Drop_Ads:
                hub.OpenAirDropEventDialog(this, isAds: eventType == Air_Drop_Ads);
                break;
            // While a monster is out the player gets a notice instead of the dialog. This case has
            // to stand before the plain one, which matches every egg.
            case Egg when RandomEventController.IsMonsterOut:
                MsgDialogController.Notice("EGG_EVENT_WARNING_TEXT".Tr());
                break;
            case Egg:
                hub.OpenSurrenderEventDialog(this);
                break;
        }
    }

    public void SetEventStateLabel()
    {
        bool isFinished = data.eventState == EventState.Finished;
        // Null means no badge, true the icon at 2 and false the one at 1. A failed collection
        // gives false and so still shows a badge.
        bool? outcome = eventType switch
        {
            Staff_Collection when isFinished => data.eventSuccess,
            Egg when isFinished => true,
            Side_Mission when Missions.OfferedSideMission(data.sideMissionId) is { IsCompleted: true } => true,
            _ => null,
        };
        Layout.eventStateLabel.Active = outcome != null;
        Layout.eventStateLabel.Sprite = Pictures.RandomEventStatusIcon[outcome == true ? 2 : 1];
        // Resource codes start at 1: code 3 reads index 2, "material_01". A code outside 1 to 7
        // would throw.
        if (eventType == Staff_Collection && !isFinished)
            Layout.materialLabel.Sprite = Sprites.Load(CurrencyBadges + currencyNames[(int)data.coinType - 1]);
    }

    void Dress()
    {
        Layout.BG.Sprite = Pictures.RandomEventBG[eventType switch { Deco or Staff_Self_Recommendation => 1, Egg => 2, _ => 0 }];
        // Kinds without a logo show a staff member's face instead, and those same three get a kind
        // badge below.
        int? logo = eventType switch { Air_Drop_Ads => 0, Air_Drop => 1, Deco => 2, Egg => 3, _ => null };
        Layout.logoIcon.Sprite = logo is { } index ? Pictures.RandomEventIcon[index] : null;
        Layout.kindLabel.Sprite = eventType switch
        {
            Side_Mission => Icons.Load("mission"),
            Staff_Collection => Icons.Load("chest"),
            Staff_Self_Recommendation => Icons.Load("sale"),
            _ => null,
        };
        Layout.kindLabel.Active = Layout.kindLabel.Sprite != null;
    }

    // The clocks start here, since a routine would not run on the hidden button.
    void Appear()
    {
        Layout.Active = true;
        Layout.animator.SetTrigger(EventButtonLayout.Open);
        // A collection counts down only once it has been accepted. One still on offer or already
        // finished gets no clock, nor does a side mission without a time limit.
        if (data.IsAirDrop || data.sideMissionIsTimeLimit)
            StartRoutine(EventCounter());
        else if (eventType == Staff_Collection && data.eventState == EventState.Running)
            StartRoutine(CountDownTimer());
    }

    /// <summary>
    /// AcceptEvent takes a collection only in the Offered state, so one left as New could not be
    /// started. A restored event that is running or finished keeps its state.
    /// </summary>
    void LeaveNewState()
    {
        if (data.eventState == EventState.New)
            data.eventState = EventState.Offered;
    }
}
