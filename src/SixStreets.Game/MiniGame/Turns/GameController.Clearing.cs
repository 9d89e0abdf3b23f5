/*
 * Scores, empties and pays full rows, then animates blocks that have already left the grid. They
 * stay listed until their rattle ends and DestroyCubeAfterShake takes them off. The revive shares
 * EmptyAndPay and WaitClearRowAnimationFinish but skips the scoring of ClearRows. The combo runs
 * on through the falls of a turn until CheckEndGame sets it to 0.
 */
namespace SixStreets.Game.MiniGame;

// Full rows: they are scored and paid at once, shake and burst, and then what stood on them falls.
public sealed partial class GameController
{
    const int SmallestCombo = 2;

    public void DelayAddGems(int value)
    {
        GameManager.Instance.PuzzleAddGems(value);
        GameManager.Instance.CloudSaveResource();
    }

    public void DestroyCubeAfterShake(CubeModel cube)
    {
        // A board dealt anew during the rattle has already emptied the list, so a late callback
        // must neither burst nor count its block.
        if (!Board.cubes.Remove(cube))
            return;
        ClearEffects.Burst(View.ViewOf(cube), Panel);
        if (cube.IsLollipop)
            totals.CountLollipops(cube.length);
        View.Remove(cube);
    }

    void ClearRows(List<int> rows)
    {
        foreach (int row in rows)
        {
            MissionController.Instance.CheckMissionAchieved(MissionTrigger.PuzzleRowCleared);
            MissionController.Instance.CheckSideMissionAchieved(MissionTrigger.PuzzleRowCleared);
            // The combo rises before it is used: two rows at once earn 8 and 16, and a third after
            // a fall 32.
            int score = PuzzleBoard.RowScore(++combo);
            totals.CountRow(score);
            ClearEffects.LightRow(row, score, Panel);
        }
        ShowScores();
        GameManager.Instance.AddCallBearBarValue(rows.Count);
        var removed = EmptyAndPay(rows);
        // One step, however many rows went.
        clearCount++;

        // Or a quit before the turn's end would bring these rows back, to be scored and paid again.
        SavedBoard.Write(Board, levelGenerated ? TurnStage.AfterNewRow : TurnStage.BeforeNewRow);
        WaitClearRowAnimationFinish(removed);
    }

    List<CubeModel> EmptyAndPay(IEnumerable<int> rows)
    {
        var removed = Board.EmptyRows(rows);
        removed.ForEach(DropMaterial);
        return removed;
    }

    void DropMaterial(CubeModel cube)
    {
        if (!cube.IsLollipop || cube.IsPaid)
            return;
        cube.IsPaid = true;
        DelayAddGems(cube.length);
        if (cube.length == 1)
            FBTracking.Instance.Log_EVENT_PUZZLE_GETLOLLIPOP();
        else
            FBTracking.Instance.Log_EVENT_PUZZLE_GET4LOLLIPOP();
    }

    void WaitClearRowAnimationFinish(List<CubeModel> removed)
    {
        SoundController.Instance.PlayFX(Sfx.Ding);
        foreach (var cube in removed)
            View.ViewOf(cube).Rattle().Then(() => DestroyCubeAfterShake(cube));
        if (combo >= SmallestCombo)
        {
            // A combo of 2 gives grade 0 and one of 3 gives 1; longer ones stop at the best grade.
            int grade = Math.Min(combo - SmallestCombo, ComboBubble.BestGrade);
            totals.CountCombo(grade);
            // A hiding still pending from the last turn would cut the new bubble short.
            bubbleHiding?.Stop();
            Panel.gameplayCanvas.comboBubble.Show(grade);
        }
        // The rattling blocks have to be off the list before anything falls: DropOne searches the
        // list, and could let an emptied block drop and fill cells again.
        ContinueWith(CheckDropDown, ClearSeconds);
    }
}
