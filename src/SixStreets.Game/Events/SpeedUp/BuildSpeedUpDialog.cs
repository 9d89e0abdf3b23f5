namespace SixStreets.Game.Events;

/// <summary>The older speed-up dialog, whose offers act at once and check nothing. Nothing opens it.</summary>
public sealed class BuildSpeedUpDialog() : SpeedUpDialog<BuildSpeedUpDialog>("Build Speed Up Dialog")
{
    /// <summary>Shows one of the two offers only.</summary>
    public void SetLollipopButton(bool isLollipop) => (Layout.lollipops.Active, Layout.ad.Active) = (isLollipop, !isLollipop);

    protected override void OnCreated()
    {
        Layout.lollipops.Bind(OnClickLollipopBtn);
        Layout.ad.Bind(OnClickAdsBtn);
    }

    void OnClickLollipopBtn() => Take(lollipopAction);

    void OnClickAdsBtn() => Take(adAction);

    void Take(Action? offer)
    {
        offer?.Invoke();
        CloseDialog();
    }
}
