/*
 * Checks that decorations and street backgrounds have the texts, pictures and conditions needed to
 * offer them. Decorations are checked one by one, then by type, because the order of locked rows
 * matters. Backgrounds are checked one by one, then for the ones the villages own at the start.
 * Unlock triggers are tested against the list that the building checks use.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    [Fact]
    public void EveryDecorationCanBeShownUnlockedAndBought() => Lint.Run(lint =>
    {
        var decos = DecoInfo.LoadCsv();
        foreach (var deco in decos)
        {
            string owner = $"decoration {deco.id}";
            lint.Term(owner, deco.name);
            lint.Term(owner, $"DECO_TYPE_NAME_{deco.type}");
            lint.Require(deco is { sprite: not null, iconSprite: not null }, owner, "it lacks its picture or its icon");
            lint.Require(deco is { amount: 0, useCount: 0 }, owner, "the table cannot give copies");
            lint.Require(deco.buyType == DecoCurrency.Of(deco.buyType), owner, "the salesman does not know its currency");
            if (deco.condition is { } condition)
                lint.Id(owner, condition.Trigger, UnlockConditions, "unlock condition");
        }
        lint.Require(decos[0] is { type: 1, condition: null }, "decoration 1", "the tutorial must be able to buy it");

        // Groups come in order of first appearance, so a table that starts with type 2 fails even
        // if type 1 follows.
        foreach (var (index, shelf) in decos.GroupBy(deco => deco.type).Index())
        {
            lint.Require(shelf.Key == index + 1, $"type {shelf.Key}", "types must run 1, 2, 3");
            // No condition counts as 0, so unlocked rows must lead: 0, 0, 5, 10 passes and 0, 5, 0
            // fails.
            List<Amount> goals = [.. shelf.Select(deco => deco.condition?.targetValue ?? 0)];
            bool oneKind = shelf.Select(deco => deco.condition?.Trigger).Where(kind => kind != null).Distinct().Count() <= 1;
            lint.Require(oneKind && goals.SequenceEqual(goals.Order()), $"type {shelf.Key}", "locked rows would leave gaps");
        }
    });

    [Fact]
    public void EveryBackgroundHasItsPicturesAndEveryVillageOwnsOne() => Lint.Run(lint =>
    {
        var backgrounds = FloorBgInfo.LoadCsv();
        foreach (var background in backgrounds)
        {
            string owner = $"background {background.id}";
            lint.Term(owner, background.name);
            lint.Id(owner, background.effect, ["", "Snow", "Paper"], "effect");
            var streets = Enumerable.Range(0, WorldSize.StreetsPerVillage)
                .Select(i => Backgrounds.OfStreet(background.filename, i));
            lint.Require(!streets.Append(background.floorSprite).Contains(null), owner, "a picture is missing");
            lint.Require(Backgrounds.SkyOf(background.filename) != null, owner, "its sky is missing");
        }
        // Villages count from 1 here, and the owned backgrounds must come in village order, one
        // for each.
        var owners = backgrounds.Where(background => background.isBuy).Select(background => background.village);
        lint.Require(owners.SequenceEqual(Enumerable.Range(1, WorldSize.Villages)),
            "backgrounds", "each village starts with one");
    });
}
