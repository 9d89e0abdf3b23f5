/*
 * ShootLesson plays the puzzle's tutorial and shoots its first move; ShootEnds loads a nearly full
 * board twice to lose with a low and a high score. Both write Preferences inside the Restart
 * callback, so that the values are there when the game comes back up. Many shots catch a short
 * moment, so they wait for a score or panel and then settle only briefly.
 */
namespace SixStreets.Playtest.Gallery;

static class PuzzleScreens
{
    static GameController Game => GameController.Instance;

    public static void Shoot(Album album)
    {
        ShootLesson(album);
        ShootEnds(album);
    }

    static void ShootLesson(Album album)
    {
        var player = album.Start(StartState.AtMission(14));
        // Zero marks the puzzle tutorial as not yet done, so that the lesson runs again.
        player.Restart(() => Preferences.SetInt(PrefKeys.Tutorial.Puzzle, 0));
        player.Tap(RightBar.Puzzle);
        album.Shot("puzzle-opening", settle: 0.4);
        player.Wait(0.2);
        new Pupil(player).Follow();
        album.Shot("puzzle-first-board", settle: 0.7);

        // Takes the last cube in the tutorial row; Last throws if that row is empty.
        var block = Game.Board.cubes.Last(cube => cube.row == CubeController.TutorialRow);
        var grip = ViewController.Instance.ViewOf(block).CanvasPosition;
        player.Press(grip);
        player.Step();
        player.Hover(grip + new Vector2(90, 0));
        album.Shot("puzzle-drag", settle: 0.1);
        player.Release();
        // The score rises before the perfect count does, so the two waits catch two stages of the
        // same move.
        player.WaitUntil(() => Game.totals.totalScore > 0);
        album.Shot("puzzle-row-full", settle: 0.1);
        player.WaitUntil(() => Game.totals.totalPrefect > 0);
        album.Shot("puzzle-perfect", settle: 0.4);
    }

    static void ShootEnds(Album album)
    {
        var player = album.Start(StartState.AtMission(14));
        var puzzler = new Puzzler(player);
        foreach (var (verdict, score) in new[] { ("modest", 248), ("great", 1432) })
        {
            player.Restart(() =>
            {
                Shortcuts.SavePuzzle(Shortcuts.NearlyFullShelf);
                Preferences.SetInt("SavedScore", score);
                Preferences.SetInt("SavedDestroy", score / 14);
                // Integer division keeps the counts in step with the score: 248 gives 17 destroyed
                // and 1 nice, 1432 gives 102 and 7.
                Preferences.SetInt("SavedNice", score / 200);
                Preferences.SetInt("usedreviveChance", 2);
            });
            puzzler.Open();
            // The danger and revive screens are shot on the first pass only, as the score matters
            // just for the end dialog.
            if (verdict == "modest")
                album.Shot("puzzle-danger", settle: 1.5);
            // Moving the last cube by one uses up the room left on the nearly full board and ends
            // the run.
            puzzler.Slide(Game.Board.cubes[^1], 1);
            player.WaitUntil(() => RevivePanel.Instance.IsFullyOpen);
            if (verdict == "modest")
                album.Shot("puzzle-revive");
            player.Tap("Revive Panel/Decline");
            album.Shot($"puzzle-end-{verdict}");
        }
        // Closes the end dialog of the second pass; the first pass's was swept away by the
        // restart.
        player.Tap("End Puzzle Dialog/OK");
        player.Wait(1.1);
        player.Tap(RightBar.Puzzle);
        album.Shot("puzzle-extra-run");
    }
}
