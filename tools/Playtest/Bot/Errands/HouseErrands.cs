namespace SixStreets.Playtest.Bot;

/// <summary>Upgrades in the house's own dialog, where a new look also scores for the street, and takes the levels' lollipops.</summary>
public sealed class UpgradeHouses(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        // A new house's first levels are the best buy of all, so the money waits for it.
        if (Survey.AwaitsHouse && !Diary.IsFirstSitting && Diary.TimeLeft > Survey.ShortWait)
            return false;
        var upgrades = new UpgradePlan(OpenPurse()).Upgrades
            .OrderBy(entry => entry.House.Position.Village != Town.currentVillage).ThenByDescending(entry => entry.House.Position.Street).ToList();
        foreach (var (house, level) in upgrades.TakeWhile(_ => Diary.TimeLeft > TimeSpan.Zero && !Game.alertState))
        {
            Upgrade(house, level);
            Way.Home();
        }
        return upgrades.Count > 0;
    }

    void Upgrade(BuidingData house, int level)
    {
        var dialog = Way.IntoHouse(house);
        var type = Town.Catalogue.TypeOf(house);
        for (int left = level - house.CurrentLevel; left > 0 && Game.Has(Town.GetHouseUpgradeNeed(house)); left--)
            DrumThroughRankUps(dialog.upgrade);
        while (new LevelReward(type).CanClaim && Diary.TimeLeft > TimeSpan.Zero)
            DrumThroughRankUps(dialog.scene.levelReward.button);
        Diary.Did(Deed.Purchase, $"{type.Name.Tr()} on street {house.Position.Street + 1} to level {house.CurrentLevel}");
    }

    void DrumThroughRankUps(Node button)
    {
        if (OpenDialogs.TopFirst.FirstOrDefault() is RankUpPanelController panel)
            Hands.Tap(panel.Layout.dismiss);
        Hands.Drum(button);
    }
}

/// <summary>A site whose time is up becomes a house only once its village is on show.</summary>
public sealed class ReceiveHouse(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        if (Survey.Sites.FirstOrDefault(site => Survey.TimeToFinish(site) < TimeSpan.Zero && site.Position.Village != Town.currentVillage)
            is not { } due)
            return false;
        Way.ToVillage(due.Position.Village);
        return true;
    }
}

/// <summary>Pays off a construction that would outlast the visit, if that takes only a few of the lollipops.</summary>
public sealed class SpeedUpSite(Mayor mayor) : Errand(mayor)
{
    const int LollipopsKeptForEachSpent = 20;

    public override bool TryRun()
    {
        if (Survey.Sites.FirstOrDefault(IsWorthIt) is not { } site)
            return false;
        Hands.Tap(Way.ToHouse(site).Layout.site.AccButton);
        Hands.Tap("Speed Up Dialog/Lollipop Button");
        Hands.WaitUntil(() => site.IsBuilt, 2, "the house to be finished");
        Diary.Did(Deed.Purchase, "a speed-up");
        return true;
    }

    static bool IsWorthIt(BuidingData site) => Survey.TimeToFinish(site) is var left && left > Survey.ShortWait
        && Game.Has(ResourceCode.Lollipops, WaitRules.SpeedUpPrice(left) * LollipopsKeptForEachSpent);
}

/// <summary>Buys the finest decoration that it can for a mission that asks for one.</summary>
public sealed class Decorate(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        if (!Survey.IsUnlocked("Deco") || Goals.For(MissionTrigger.DecorationPlaced).FirstOrDefault() is not { } goal)
            return false;
        var purse = OpenPurse();
        var deco = DecoInfoController.Instance.decoInfos
            .Where(deco => deco.buyType != ResourceCode.Lollipops && DecoInfoController.CheckCondition(deco))
            .Where(deco => deco.buyType == ResourceCode.DecoCoins || purse.Effort([PriceOf(deco)]) < purse.Horizon / 20)
            .OrderBy(deco => deco.amount).ThenByDescending(deco => deco.score).FirstOrDefault(deco => purse.Allows(PriceOf(deco)));
        if (deco == null)
            return false;

        int street = goal.Street ?? Survey.UsableStreets - 1;
        Way.ToStreet(street);
        Way.ToPage(MenuPage.Deco, MenuTabs.Trees);
        if (Pupil.IsBeingTaught)
            deco = FollowLessonToBoard();
        else
            Buy(deco);
        Hands.Drag($"Props Board/Decoration {deco.id}", Way.ToStreet(street).Layout.CanvasBounds.Centre + new Vector2(170 - 85 * (deco.id % 5), 0));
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
        var row = Hands.Leaf(DecoPnaelController.Instance.Layout.decoInfosLoopListView, row => row.Name == $"Deco Item {deco.id}");
        Hands.Tap(row.BuyButton!);
    }
}
