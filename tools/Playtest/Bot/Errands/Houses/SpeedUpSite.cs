namespace SixStreets.Playtest.Bot;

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
