namespace SixStreets.Playtest.Bot;

/// <summary>Calls the bear once the puzzle has woken it, and taps it all the way up the village.</summary>
public sealed class CallBear(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        if (!Game.IsBearBarFull || !Survey.IsUnlocked("Bear Button"))
            return false;
        Hands.Tap(Game.Extras.bearButton);
        while (BearGodController.Instance.bearGod is { } bear && Diary.HasTime)
        {
            Hands.BringIntoView(bear.Layout.GetAbove<Floor>()!.Layout);
            if (!Hands.Snatch(bear.Layout.button))
                Hands.Wait(0.2);
        }
        Diary.Did(Deed.Chore, "the bear");
        return true;
    }
}
