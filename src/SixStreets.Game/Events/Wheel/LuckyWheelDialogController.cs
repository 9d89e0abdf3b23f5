namespace SixStreets.Game.Events;

/// <summary>A prize wheel that draws a sector by weight and spins to it. It only shows the result, and is in no scene.</summary>
public sealed class LuckyWheelDialogController(int numOfItem = 6)
    : DialogController<LuckyWheelDialogController, LuckyWheelLayout>(new())
{
    const int FullTurns = 30;
    const double SpinSeconds = 3;

    public IReadOnlyList<WheelItem> wheelItemList { get; private set; } = [];

    /// <summary>Where the last spin stops.</summary>
    public int lastStartAngle { get; private set; }

    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }

    public void OnClickWheel()
    {
        if (wheelItemList.Count == 0)
            return;
        var prize = WheelItem.Pick(wheelItemList, Rng.Range(1, wheelItemList.Sum(item => item.weight) + 1));
        lastStartAngle = prize.StopAngle(Rng.Source);
        (Layout.resultTypeText.Text, Layout.resultAmountText.Text) = ($"{prize.type}", $"{prize.amount}");
        Layout.wheel.Rotation = 0;
        Layout.wheel.RotateTo(-(lastStartAngle + FullTurns * 360), SpinSeconds, Ease.Out);
    }

    protected override void OnFirstFrame()
    {
        wheelItemList = WheelItem.Deal(numOfItem, IconController.Instance.resourceIcons.Count, Rng.Source);
        Layout.wheel.Add(wheelItemList.Select(item => new LuckyWheelItem(item)));
        Layout.spin.Bind(OnClickWheel);
    }
}
