/*
 * Buys one decoration for a mission and sets it out on a street. TryRun picks it, Buy or the
 * lesson gets it, and it is then dragged from the props board to its place. The street is visited
 * twice, since the shop page comes between.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>Buys the finest decoration that it can for a mission that asks for one.</summary>
public sealed class Decorate(Mayor mayor) : Errand(mayor)
{
    /// <summary>Between the houses, from the street's middle.</summary>
    static readonly float[] places = [-170, 170];

    public override bool TryRun()
    {
        if (!Survey.IsUnlocked("Deco") || Goals.For(MissionTrigger.DecorationPlaced).FirstOrDefault() is not { } goal)
            return false;
        var purse = OpenPurse();
        // DecoCoins prices skip the limit on effort; for others, a horizon of 3600 allows an
        // effort below 180. The lowest amount goes first, and the score decides between equals.
        var deco = DecoInfoController.Instance.decoInfos
            .Where(deco => deco.buyType != ResourceCode.Lollipops && DecoInfoController.CheckCondition(deco))
            .Where(deco => deco.buyType == ResourceCode.DecoCoins || purse.Effort([PriceOf(deco)]) < purse.Horizon / 20)
            .OrderBy(deco => deco.amount).ThenByDescending(deco => deco.score)
            .FirstOrDefault(deco => purse.Allows(PriceOf(deco)));
        if (deco == null)
            return false;

        int street = goal.Street ?? Survey.UsableStreets - 1;
        Way.ToStreet(street);
        Way.ToPage(MenuPage.Deco, MenuTabs.Trees);
        // The lesson buys the first decoration of the list, so deco has to be replaced before its
        // id is used for the drag.
        if (Pupil.IsBeingTaught)
            deco = FollowLessonToBoard();
        else
            Buy(deco);
        // An even id goes to -170 and an odd one to 170.
        var place = Way.ToStreet(street).Layout.CanvasBounds.Centre + new Vector2(places[deco.id % places.Length], 0);
        Hands.Drag($"Props Board/Decoration {deco.id}", place);
        Hands.Tap(MoveUIController.Instance.Layout.okButton);
        Diary.Did(Deed.Purchase, deco.GetI2Name());
        return true;
    }

    static Reward PriceOf(DecoInfo deco) => new(deco.buyType, deco.price);

    /// <summary>The lesson has the first decoration bought, and leaves it to the player to set it out.</summary>
    DecoInfo FollowLessonToBoard()
    {
        Way.FollowLesson();
        return DecoInfoController.Instance.decoInfos[0];
    }

    void Buy(DecoInfo deco)
    {
        Hands.Tap($"Deco Type {deco.type}");
        var list = DecoPnaelController.Instance.Layout.decoInfosLoopListView;
        var row = Hands.Leaf(list, row => row.Name == $"Deco Item {deco.id}");
        Hands.Tap(row.BuyButton!);
    }
}
