namespace SixStreets.Game.Shop;

static class Refilling
{
    /// <summary>Replaces a node's children. The old ones give up their room at once.</summary>
    public static void Refill(this Node list, IEnumerable<Node> items)
    {
        foreach (var old in list.Children)
            old.Hidden().Destroy();
        list.Add(items);
    }
}
