namespace SixStreets.Game.Shop;

/// <summary>The lists of package cards in the not-enough dialogs.</summary>
static class OfferLists
{
    /// <summary>Shows a card for each listed package. Its index is its place among all of them, from 1.</summary>
    public static List<PackageItem> AddCardsTo(
        this IEnumerable<PackageEX> packages, ScrollList list, Func<PackageEX, bool> listed)
    {
        var cards = packages.Index().Where(row => listed(row.Item))
            .Select(row => PackageItem.AddTo(list.Content, row.Index + 1, row.Item)).ToList();
        cards.ForEach(card => card.Shown = true);
        return cards;
    }

    public static void HideAboveRank(this List<PackageItem> cards) =>
        cards.ForEach(card => card.Shown &= card.itemData.rankCondition <= GameManager.Instance.playerTotalRank);
}
