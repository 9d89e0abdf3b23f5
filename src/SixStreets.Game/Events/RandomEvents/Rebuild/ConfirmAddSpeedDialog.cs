namespace SixStreets.Game.Events;

public enum AddSpeedType { Free = 1, Lollipops = 2 }

/// <summary>Asks before an event is finished early, and then leads back to the event's own dialog.</summary>
public sealed class ConfirmAddSpeedDialog() : EventDialog<ConfirmAddSpeedDialog, ConfirmAddSpeedLayout>(new())
{
    AddSpeedType addSpeedType;

    public void CallConfirmAddSpeedDialog(RandomEvent randomEvent, AddSpeedType type)
    {
        if (!IsClosed)
            return;
        (currentRandomEvent, addSpeedType) = (randomEvent, type);
        if (type == AddSpeedType.Lollipops)
            Layout.price.Show(FinishPrice(randomEvent));
        else
            (Layout.price.Icon.Sprite, Layout.price.Text) = (IconController.Instance.tvIcons[0], "COMMON_FREE".Tr());
        Show();
    }

    /// <summary>Withdraws the question if it is being asked about this event.</summary>
    public void CancelFor(RandomEvent randomEvent)
    {
        if (!IsClosed && randomEvent == currentRandomEvent)
            OnClickCancel(randomEvent);
    }

    protected override void OnCreated()
    {
        BindStep(Layout.confirm, OnClickConfirm);
        BindStep(Layout.cancel, OnClickCancel);
    }

    void OnClickConfirm(RandomEvent shown)
    {
        // The question stays up after a yes, and a second one must not be charged for.
        if (shown.data.eventState == EventState.Finished)
        {
            OnClickCancel(shown);
        }
        else if (addSpeedType == AddSpeedType.Free || PayToFinish(shown))
        {
            shown.EventFinish(false);
            shown.OpenDialog();
            MissionController.Instance.Report(MissionTrigger.WaitSpedUp);
        }
    }

    void OnClickCancel(RandomEvent shown)
    {
        CloseDialog();
        shown.OpenDialog();
    }
}
