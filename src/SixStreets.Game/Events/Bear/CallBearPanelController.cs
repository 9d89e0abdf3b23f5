/*
 * Fills the panel from the day's call count and the translations, shows it, and closes it again by
 * a timer.
 */
using System.Globalization;

namespace SixStreets.Game.Events;

/// <summary>Announces the bear for three seconds, with the level of this call.</summary>
public sealed class CallBearPanelController() : DialogController<CallBearPanelController, CallBearLayout>(new())
{
    const double ShownSeconds = 3;

    Routine? autoCloseTimer;

    public void OpenDialog()
    {
        // A call while it is open changes nothing, so the running timer is neither doubled nor
        // extended.
        if (!IsClosed)
            return;
        var game = GameManager.Instance;
        int calls = game.callBearTimes;
        // The count is from 0: with four targets, a count of 3 shows "Max" and LV 4.
        string prefix = calls >= game.targetCallBearValuePerDay.Count - 1 ? "Max " : "";
        string bonus = game.GetCallBearTimesBonus(calls).ToString(CultureInfo.InvariantCulture);
        string picture = "BEARGOD_COMETOTHETOWN_IMAGE".Tr();

        Layout.callBearText1.Text = $"{prefix}{"BEARGOD_COMETOTHETOWN".Tr()} LV {calls + 1}";
        Layout.callBearText2.Text = "BEARGOD_REWARD_TEXT".Tr(("[Value]", bonus));
        // The translation names the picture; if no sprite matches, the image stays as it was.
        if (IconController.Instance.bearComeImages.FirstOrDefault(sprite => sprite.Name == picture) is { } arrival)
            Layout.bearComeImage.Sprite = arrival;
        autoCloseTimer = DelayAction(ShownSeconds, CloseDialog);
        Show();
    }

    /// <summary>
    /// Stops a pending timer, which could otherwise close a later opening too soon.
    /// </summary>
    protected override void OnClosing() => autoCloseTimer?.Stop();
}
