namespace SixStreets.Playtest.Bot;

/// <summary>Plays the puzzle for as long as a mission asks for rows.</summary>
public sealed class PlayPuzzle(Mayor mayor, Puzzler puzzler) : Errand(mayor)
{
    /// <summary>In seconds.</summary>
    const double Thought = 1;

    bool IsWanted => Goals.AskFor(MissionTrigger.PuzzleRowCleared) && Diary.TimeLeft > TimeSpan.Zero;

    public override bool TryRun()
    {
        if (!IsWanted || !Sight.Shows(RightBar.Puzzle) || !GameController.Instance.HasRunsLeft)
            return false;
        Hands.Tap(RightBar.Puzzle);
        puzzler.WaitForBoard();
        do
        {
            Hands.Wait(Thought);
            Way.FollowLesson();
        }
        while ((IsWanted || Puzzler.IsBeingTaught) && puzzler.PlayTurn());
        puzzler.PlayRun(turns: 0);
        Diary.Did(Deed.Chore, "the puzzle");
        return true;
    }
}

/// <summary>Calls the bear once the puzzle has woken it, and taps it all the way up the village.</summary>
public sealed class CallBear(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        if (!Game.IsBearBarFull || !Survey.IsUnlocked("Bear Button"))
            return false;
        Hands.Tap(Game.Extras.bearButton);
        while (BearGodController.Instance.bearGod is { } bear && Diary.TimeLeft > TimeSpan.Zero)
        {
            Hands.BringIntoView(bear.Layout.GetAbove<Floor>()!.Layout);
            if (!Hands.Snatch(bear.Layout.button))
                Hands.Wait(0.2);
        }
        Diary.Did(Deed.Chore, "the bear");
        return true;
    }
}
