namespace SixStreets.Game.Events;

/// <summary>Offers to end a house's wait, and counts that wait down. The house supplies what the two offers do.</summary>
public abstract class SpeedUpDialog<TSelf>(string name) : DialogController<TSelf, SpeedUpLayout>(new(name))
    where TSelf : SpeedUpDialog<TSelf>
{
    /// <summary>What the very first house, whose countdown stands still, claims to have left.</summary>
    const double FrozenSeconds = 30;

    Routine? iUpdateTime;

    public Action? adAction { get; set; }

    public Action? lollipopAction { get; set; }

    /// <summary>In lollipops, fixed when the dialog opens.</summary>
    public long price { get; private set; }

    public House? house { get; private set; }

    public void OpenDialog(string title, string body, House waiting, Action? actionAfterClose)
    {
        if (!IsClosed)
            return;
        (house, price) = (waiting, waiting.SpeedUpPrice());
        Layout.Title.Text = title;
        Layout.body.Text = body;
        Layout.picture.Sprite = waiting.buiding.StageAt(waiting.data.CurrentLevel).iconSprite;
        Layout.lollipops.Show(ResourceCode.Lollipops, $"{price}", GameManager.Instance.Has(ResourceCode.Lollipops, price));
        Layout.CloseButton.Bind(CloseDialog + actionAfterClose);
        Show();
        iUpdateTime?.Stop();
        iUpdateTime = StartRoutine(IUpdateTime(waiting));
    }

    protected override void OnClosing() => iUpdateTime?.Stop();

    IEnumerable<Wait> IUpdateTime(House waiting)
    {
        while (!waiting.WaitIsOver)
        {
            Layout.time.Show(waiting.freeze ? FrozenSeconds : waiting.waitTime.TotalSeconds);
            yield return Wait.Seconds(1);
        }
        yield return Wait.Until(() => IsFullyOpen);
        CloseDialog();
    }
}
