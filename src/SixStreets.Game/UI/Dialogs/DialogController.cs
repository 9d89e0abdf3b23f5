namespace SixStreets.Game.UI;

/// <summary>What the hub and the back key know of any dialog.</summary>
public interface IDialog
{
    OverlayFrame Frame { get; }

    void CloseDialog();

    void OnBackKey();
}

/// <summary>
/// The protocol that every dialog follows. Its own <c>OpenDialog</c> returns at once unless <see cref="IsClosed"/>, fills
/// the layout and ends with <see cref="Show"/>. It closes only when fully open, and is hidden 0.6 s later.
/// </summary>
public abstract class DialogController<TSelf, TLayout> : Controller<TSelf, TLayout>, IDialog
    where TSelf : DialogController<TSelf, TLayout>
    where TLayout : OverlayFrame
{
    const double HideDelay = 0.6;

    Routine? pendingHide;

    protected DialogController(TLayout layout) : base(layout) => (layout as DialogFrame)?.CloseButton.Bind(CloseDialog);

    public OverlayFrame Frame => Layout;

    public bool IsClosed => Layout.Alpha == 0;

    public bool IsFullyOpen => Layout.Alpha == 1;

    public void CloseDialog()
    {
        if (!IsFullyOpen)
            return;
        OnClosing();
        Hide();
    }

    /// <summary>Does as the close button does, whatever its opener has bound to that; without one, it just closes.</summary>
    public virtual void OnBackKey()
    {
        if (IsFullyOpen && Layout is DialogFrame { CloseButton.Active: true } frame)
            frame.CloseButton.Invoke();
        else
            CloseDialog();
    }

    /// <summary>The dialog's own clean-up, once a close has been accepted.</summary>
    protected virtual void OnClosing() { }

    protected void Show()
    {
        pendingHide?.Stop();
        Layout.Active = Layout.Interactable = true;
        Layout.BringToFront();
        Layout.Animator.ResetTrigger(OverlayFrame.Close);
        Layout.Animator.SetTrigger(OverlayFrame.Open);
        OpenDialogs.Add(this);
    }

    /// <summary>Fades out whatever its state, and without <see cref="OnClosing"/>.</summary>
    protected void Hide()
    {
        OpenDialogs.Remove(this);
        Layout.Animator.ResetTrigger(OverlayFrame.Open);
        Layout.Animator.SetTrigger(OverlayFrame.Close);
        pendingHide?.Stop();
        pendingHide = CallLater(HideDelay, () => (Layout.Alpha, Layout.Active) = (0, false));
    }
}
