/*
 * Builds the whole dialog once, in the constructor, and then turns it between offer, wait and
 * result. A scene with the staff member, the bubble and the barrow stands above the stake, the
 * reward, the odds and a single row that holds the buttons of all states. The controller first
 * fills the public views and then calls ShowState, which picks the buttons and heaps the barrow
 * with icons of the staked resource.
 */
namespace SixStreets.Game.Events;

/// <summary>A staff member with a barrow, the stake and what it may become, and the buttons of the collection's state.</summary>
public sealed class CollectionLayout : DialogFrame
{
    public readonly StaffStand stand = new StaffStand().Anchored(Anchors.Bottom, -200, 56).Scaled(1.1f);
    public readonly Pill StaffNameText = new Pill(tone: Tone.Header).Named("Staff Name");
    public readonly Label ContentText = new Label(TextStyles.Body.Wrapped()).Named("Content");
    public readonly AmountView PayCoinText = Sum("Pay"), RewardCoinText = Sum("Reward");
    public readonly StatTile NeedTimeText = new StatTile("COLLECTION_EVENT_TIME", Icons.Load("clock")).Named("Need Time");
    public readonly StatTile SuccressRateText = StatTile.Success().Named("Success Rate");

    public readonly KitButton noButton = Buttons.Cancel("EVENT_NO_THANKS").Named("No Button").Tall();
    public readonly PriceButton payButton = Buttons.Price("COLLECTION_EVENT_SEND").Named("Pay Button");
    public readonly KitButton adsAddSpeedButton = Buttons.WatchAd("EVENT_FINISH_NOW").Named("Ads Speed Button").Tall();
    public readonly PriceButton stoneAddSpeedButton = Buttons.Price("COLLECTION_EVENT_SURE").Named("Lollipop Speed Button");
    public readonly KitButton failAdsButton = Buttons.WatchAd("COLLECTION_EVENT_REFUND").Named("Fail Ads Button");
    public readonly KitButton endEventButton = Buttons.Reward().Named("End Button");

    readonly Image barrow = new Image("Events/barrow").Anchored(Anchors.Bottom, 130, 22);
    readonly Node load = new Node("Load").Anchored(Anchors.Bottom, 150, 138);
    readonly Node shine = new Node { Effects.Halo(460), Effects.Twinkle(320) }.Anchored(Anchors.Bottom, 150, 150).Sized(0, 0);
    /// <summary>
    /// Kept so that ShowState can hide the time and the success rate together once the outcome is
    /// known.
    /// </summary>
    readonly Grid odds;

    public CollectionLayout() : base("Collection Event Dialog")
    {
        // The bubble is centred but the staff member stands at x -200, so the tail is shifted to
        // -190 to meet them.
        var bubble = new SpeechBubble { ContentText }.Sized(780).Anchored(Anchors.Bottom, y: 400);
        bubble.Tail.X = -190;
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 620)
            {
                SceneFrame.Clipped(shine, load, barrow, stand, bubble),
                new Node { StaffNameText }.Floating().Anchored(Anchors.Bottom, -200, 10).Sized(300, 60),
            },
            new Row(Theme.SmallGap)
            {
                new Well(gap: 4) { new Label(TextStyles.Caption, "COLLECTION_EVENT_STAKE"), PayCoinText }.Growing(),
                Icons.Image("arrow_right", Icons.Medium),
                new Well(Tone.Reward.Pale, gap: 4) { new Label(TextStyles.Caption, "COMMON_REWARD"), RewardCoinText }.Growing(),
            },
            (odds = new Grid(2, Theme.SmallGap) { NeedTimeText, SuccressRateText }),
            // The lollipops do not take the pay button's place, where a double click would spend them.
            Buttons.Row(noButton, payButton, stoneAddSpeedButton, adsAddSpeedButton, endEventButton, failAdsButton),
        };
    }

    /// <summary>Call it after the amounts have been shown.</summary>
    public void ShowState(EventState state, bool success)
    {
        // The success flag counts only once the event is finished; before that the collection is
        // neither won nor lost, so lost is not simply the opposite of won.
        bool finished = state == EventState.Finished, won = finished && success, lost = finished && !success;
        noButton.Active = payButton.Active = state == EventState.Offered;
        adsAddSpeedButton.Active = stoneAddSpeedButton.Active = state == EventState.Running;
        (odds.Active, endEventButton.Active, failAdsButton.Active, shine.Active) = (!finished, finished, lost, won);
        endEventButton.Tone = won ? Tone.Reward : Tone.Plain;
        endEventButton.Label.Term = won ? "COMMON_CLAIM" : "COLLECTION_EVENT_END";
        if (lost)
            RewardCoinText.Show(RewardCoinText.Code, "0", enough: false);
        // Seven fills every spot that Heap knows; a larger number would still draw seven.
        Heap(won ? 7 : lost ? 0 : 3);
    }

    static AmountView Sum(string name) => new AmountView(style: TextStyles.Name, justify: Align.Centre).Named(name);

    void Heap(int pieces)
    {
        // Ordered from the lowest spot to the highest, so that a small heap fills the bottom
        // first.
        Vector2[] spots = [new(-58, 4), new(58, 4), new(0, 12), new(-86, 44), new(80, 48), new(-32, 66), new(30, 74)];
        // Reversed, so that the lowest pieces are added last: three give (0, 12), (58, 4), (-58,
        // 4). Zero leaves the barrow empty.
        load.ReplaceChildren(spots.Take(pieces).Reverse().Select(spot => Icons.Image(PayCoinText.Code, 84).At(spot.X, spot.Y)));
    }
}
