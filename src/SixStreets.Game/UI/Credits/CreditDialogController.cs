namespace SixStreets.Game.UI;

/// <summary>The credits, which roll by themselves and on past their end.</summary>
public sealed class CreditDialogController() : DialogController<CreditDialogController, CreditsLayout>(new())
{
    const double StartDelay = 1;
    const float SharePerSecond = 0.05f;

    /// <summary>1 at the top, 0 at the end and negative beyond it.</summary>
    public float scrollPos { get; private set; }

    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        StopAllRoutines();
        DelayAction(StartDelay, DelayShowScrollContent);
        Show();
    }

    protected override void OnClosing()
    {
        StopAllRoutines();
        Layout.scrollRect.Active = false;
    }

    protected override void OnStep()
    {
        // Until the end it goes on from the view's own position, which the player may have dragged.
        if (Layout.scrollRect.Active)
            ScrollTo((scrollPos < 0 ? scrollPos : Layout.scrollRect.NormalizedPosition) - SharePerSecond * Clock.Delta);
    }

    void DelayShowScrollContent()
    {
        Layout.scrollRect.Active = true;
        ScrollTo(1);
    }

    void ScrollTo(float position)
    {
        Layout.scrollRect.NormalizedPosition = scrollPos = position;
        Layout.roll.Y = Math.Max(0, -position) * Layout.scrollRect.MaxOffset;
    }
}
