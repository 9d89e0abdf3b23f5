/*
 * Leads the player through a rebuild, from the call for help through the wait to the result.
 * OpenDialog keeps the event and Refresh draws its state, again after help is accepted or the
 * event reports its end. The wait can be cut short with lollipops here, or for free through
 * ConfirmAddSpeedDialog.
 */
namespace SixStreets.Game.Events;

/// <summary>The rebuild of every house that monsters have broken. Once begun, each house keeps its own time.</summary>
public sealed class SurrenderEventDialogController() : EventDialog<SurrenderEventDialogController, RebuildLayout>(new())
{
    public void OpenDialog(RandomEvent randomEvent)
    {
        if (!IsClosed)
            return;
        currentRandomEvent = randomEvent;
        Refresh(randomEvent);
        Show();
    }

    /// <summary>Turns to the result, if this is the event on show.</summary>
    public void ChangeEventDialogToFinished(RandomEvent randomEvent)
    {
        // Events report here whether or not they are on show, so one that is not the current event
        // must leave the dialog alone.
        if (randomEvent == currentRandomEvent)
            Refresh(randomEvent);
    }

    /// <summary>Shows the wait that is left, if this is the event on show.</summary>
    public void UpdateTimerText(RandomEvent randomEvent)
    {
        if (randomEvent != currentRandomEvent)
            return;
        // The layout starts with the timer hidden, and the first report of a wait brings it up.
        Layout.TimerText.Active = true;
        Layout.TimerText.Show(randomEvent.data.needTime);
    }

    protected override void OnCreated()
    {
        BindStep(Layout.helpButton, OnClickHelpButton);
        BindStep(Layout.adsAddSpeedButton, OnClickAdsButton);
        BindStep(Layout.stoneAddSpeedButton, OnClickStoneButton);
        BindStep(Layout.endEventButton, Dismiss);
    }

    /// <summary>
    /// Finishes nothing itself: the event ends when the player confirms the question.
    /// </summary>
    static void OnClickAdsButton(RandomEvent shown) =>
        MainDialogController.Instance.OpenConfirmAddSpeedDialog(shown, AddSpeedType.Free);

    /// <summary>
    /// Title, text and buttons all follow the saved state, so this can be called again after any
    /// change. States before Running share the opening text.
    /// </summary>
    void Refresh(RandomEvent shown)
    {
        var state = shown.data.eventState;
        Layout.Title.Text = state == EventState.Finished
            ? $"<color=#55FF5D>{"REBUILD_EVENT_TITLE_AFTER".Tr()}</color>"
            : "REBUILD_EVENT_TITLE_BEFORE".Tr();
        Layout.ContentText.Term = state switch
        {
            EventState.Finished => "REBUILD_EVENT_CONTENT_AFTER",
            EventState.Running => "REBUILD_EVENT_CONTENT_REBUILDING",
            _ => "REBUILD_EVENT_CONTENT_BEFORE",
        };
        ShowPrice(Layout.stoneAddSpeedButton, FinishPrice(shown));
        Layout.ShowState(state);
    }

    void OnClickHelpButton(RandomEvent shown)
    {
        shown.AcceptEvent();
        // Must follow AcceptEvent, or the dialog would be drawn from the state before the help.
        Refresh(shown);
    }

    /// <summary>
    /// Payment comes first, and a failed one leaves houses and event untouched. Houses already
    /// under repair are completed along with the broken ones, before the event is finished.
    /// </summary>
    void OnClickStoneButton(RandomEvent shown)
    {
        if (!PayToFinish(shown))
            return;
        HouseController.Instance.houses
            .FindAll(house => house.IsBroken || house.attackState == AttackState.REBUILD)
            .ForEach(house => house.RebuildOK());
        shown.EventFinish(false);
    }
}
