/*
 * Opens the puzzle for a mission that asks for rows and plays turn by turn until the goal, the
 * time or PlayTurn ends it.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>Plays the puzzle for as long as a mission asks for rows.</summary>
public sealed class PlayPuzzle(Mayor mayor, Puzzler puzzler) : Errand(mayor)
{
    /// <summary>In seconds.</summary>
    const double Thought = 1;

    bool IsWanted => Goals.AskFor(MissionTrigger.PuzzleRowCleared) && Diary.HasTime;

    public override bool TryRun()
    {
        if (!IsWanted || !Sight.Shows(RightBar.Puzzle) || !GameController.Instance.HasRunsLeft)
            return false;
        Hands.Tap(RightBar.Puzzle);
        puzzler.WaitForBoard();
        // A lesson keeps the loop going after the goal is met, and the short circuit leaves
        // PlayTurn uncalled once neither holds.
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
