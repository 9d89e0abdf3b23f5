namespace SixStreets.Playtest.Bot;

/// <summary>Stakes what is left over on a collection with fair odds, and sends the others away to make room.</summary>
public sealed class AnswerCollections(Mayor mayor) : Errand(mayor)
{
    /// <summary>In percent. A success pays a little over twice the stake.</summary>
    const int FairOdds = 50;

    public override bool TryRun()
    {
        var offer = RandomEventController.Instance.OpenEvents
            .FirstOrDefault(IsOffer);
        if (offer == null)
            return false;
        Hands.Tap(offer.Layout.button);
        bool accepts = Game.Has(offer.data.Pay) && offer.data.coinType != ResourceCode.Coins
            && (offer.data.successRate >= FairOdds || Goals.Need(MissionTrigger.RandomEventFinished));
        Hands.Tap(accepts ? "Pay Button" : "No Button");
        Diary.Did(Deed.Chore, accepts ? $"a collection of {offer.data.coinType}" : "");
        return true;
    }

    static bool IsOffer(RandomEvent happening) =>
        happening.data is { eventType: RandomEventType.Staff_Collection, eventState: EventState.Offered };
}
