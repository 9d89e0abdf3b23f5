/*
 * Draws the rebuild dialog and switches its parts with the event's state.
 * SurrenderEventDialogController sets the texts and calls ShowState on each refresh, and shows the
 * timer when the first wait is reported.
 */
namespace SixStreets.Game.Events;

/// <summary>A row of houses, broken or whole again, over the buttons of the rebuild's state.</summary>
public sealed class RebuildLayout : DialogFrame
{
    public readonly Label ContentText = new Label(TextStyles.Message).Named("Content");
    public readonly TimerView TimerText = new TimerView().Named("Timer").Hidden();
    public readonly KitButton helpButton = Buttons.Confirm("REBUILD_EVENT_HELP", "hammer").Named("Help Button");
    public readonly KitButton adsAddSpeedButton = Buttons.WatchAd("EVENT_FINISH_NOW").Named("Ads Speed Button").Tall();
    public readonly PriceButton stoneAddSpeedButton = Buttons.Price("REBUILD_EVENT_AT_ONCE").Named("Lollipop Speed Button");
    public readonly KitButton endEventButton = Buttons.Confirm().Named("End Button");

    readonly Node houseBreakFX = new Node("House Break") { Pair("Houses/broken", "Houses/broken") }.Stretched();
    readonly Node shine = new Node { Effects.Halo(760), Effects.Twinkle(600) };

    public RebuildLayout() : base("Rebuild Event Dialog") =>
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 460)
            {
                // The whole houses are never hidden. The broken pair comes later in the list and
                // covers them, so switching off houseBreakFX is enough to reveal the result.
                SceneFrame.Clipped([shine, .. Pair("Textures/Houses/1b", "Textures/Houses/2b"), houseBreakFX]),
                TimerText.InCorner(Anchors.TopRight, 22),
            },
            ContentText,
            Buttons.Row(helpButton, adsAddSpeedButton, stoneAddSpeedButton, endEventButton),
        };

    /// <summary>
    /// Offered shows the help button, Running the lollipop button and Finished the end button with
    /// the shine. In any other state none of these buttons shows, and the houses look broken.
    /// </summary>
    public void ShowState(EventState state)
    {
        helpButton.Active = state == EventState.Offered;
        stoneAddSpeedButton.Active = state == EventState.Running;
        endEventButton.Active = shine.Active = state == EventState.Finished;
        houseBreakFX.Active = state != EventState.Finished;

        // Only a rebuild that was already running when the game started can be finished for free.
        adsAddSpeedButton.Active &= state == EventState.Running;
    }

    /// <summary>
    /// Both pairs use the same offsets, so each broken house lies exactly over its whole one.
    /// </summary>
    static Image[] Pair(string left, string right) =>
        [new Image(left).Anchored(Anchors.Bottom, -190, 24), new Image(right).Anchored(Anchors.Bottom, 190, 24)];
}
