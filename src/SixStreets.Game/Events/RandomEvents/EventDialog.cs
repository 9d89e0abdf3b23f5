namespace SixStreets.Game.Events;

/// <summary>A dialog that shows one random event at a time.</summary>
public abstract class EventDialog<TSelf, TLayout>(TLayout layout) : DialogController<TSelf, TLayout>(layout)
    where TSelf : EventDialog<TSelf, TLayout>
    where TLayout : OverlayFrame
{
    /// <summary>Null until it is first opened.</summary>
    public RandomEvent? currentRandomEvent { get; protected set; }

    protected static GameManager Game => GameManager.Instance;

    /// <summary>Gives a button a step to take with the event. Once that has closed, the button only closes the dialog.</summary>
    protected void BindStep(Button button, Action<RandomEvent> step) => button.Bind(() =>
    {
        if (currentRandomEvent is { IsClosed: false } shown)
            step(shown);
        else
            CloseDialog();
    });

    /// <summary>Closes the event, and the dialog with it.</summary>
    protected void Dismiss(RandomEvent shown)
    {
        shown.CloseEvent();
        CloseDialog();
    }

    /// <summary>Pays the lollipops of an instant finish, or else makes way for their top-up.</summary>
    protected bool PayToFinish(RandomEvent shown)
    {
        if (Game.UseGems(shown.data.needStone))
            return true;
        CloseDialog();
        UpperMenuController.Instance.OnClickNotEnoughLollipops();
        return false;
    }

    protected static void ShowPrice(PriceButton button, Reward price) => button.Show(price.Code, price.Amount, Game.Has(price));

    protected static Reward FinishPrice(RandomEvent shown) => new(ResourceCode.Lollipops, shown.data.needStone);
}
