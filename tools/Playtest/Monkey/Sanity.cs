namespace SixStreets.Playtest;

/// <summary>What must hold however the game is played.</summary>
public static class Sanity
{
    const int MostMoves = 400;

    /// <summary>
    /// Free play with the bars in use: no tutorial, dialog, menu, mini game or edit mode, and nothing unseen in the way.
    /// </summary>
    public static bool SeesTown =>
        Stage.Scene is PlayScene scene
        && !Pupil.IsBeingTaught
        && !OpenDialogs.TopFirst.Any()
        && !LowerMenuController.Instance.MenuUIIsOn
        && !GameController.Instance.playMode
        && !GameManager.Instance.propsEditMode
        && !HouseController.Instance.isContructMode
        && (Pointer.HitTest(Vector2.Zero)?.IsWithin(scene.town) ?? true)
        && CanPressIn(scene.topBar)
        && CanPressIn(scene.lowerBar);

    public static void CheckBalances()
    {
        foreach (var code in ResourceCodes.Balances)
        {
            string stored = Preferences.GetString(PrefKeys.Balance(code), "0");
            if (!stored.All(char.IsAsciiDigit) || GameManager.Existing?.Balance(code) < Amount.Zero)
                throw new PlaytestException(
                    $"The balance of {code} is {GameManager.Existing?.Balance(code)}, saved as \"{stored}\".");
        }
    }

    /// <summary>
    /// Does as the tutorial says, closes what can be closed and otherwise tries whatever answers, as a lost player would.
    /// Quitting is no way out.
    /// </summary>
    public static void FindWayToTown(Player player, Random random)
    {
        var (curiosity, pupil) = (new Curiosity(random), new Pupil(player));
        for (int move = 0; move < MostMoves; move++)
        {
            if (SeesTown)
                return;
            if (Puzzler.IsBeingTaught && !Pupil.IsBeingTaught)
                new Puzzler(player).SlideAnyBlock(random);
            NameTheMayor(player);
            // A lost player reads what the tutorial asks before pressing it again: a paying button that has just come
            // under a finger that keeps tapping answers only once that finger rests.
            if (pupil.Obey())
                player.Wait(1);
            else if (NextTry() is var (_, point))
                TapAndWait(player, point);
            else
                player.Wait(1);
        }
        throw new PlaytestException($"The town cannot be reached from this screen:\n{Sight.Tree()}");

        (Node, Vector2)? NextTry()
        {
            // On the title the way leads through the consent dialog, not out of it.
            bool leaves = Stage.Scene is PlayScene && random.Next(4) > 0;
            return (leaves ? curiosity.Choose(node => node.Name.Contains("Close")) : null)
                ?? curiosity.Choose(node => !Quits(node));
        }
    }

    /// <summary>
    /// Kills the game just after a commit, and starts it again: nothing bought or claimed may have been left out.
    /// </summary>
    public static void CheckCommitIsWhole(Player player)
    {
        Preferences.Flush();
        player.Step();
        if (Stage.Scene is not PlayScene)
            return;
        string before = Holdings.All;
        player.Kill();
        player.SeesTitle = false;
        player.Launch();
        if (Holdings.All != before)
            throw new PlaytestException($"The game held\n{before}\nat its last commit, but started again with\n{Holdings.All}");
    }

    static void TapAndWait(Player player, Vector2 point)
    {
        player.Tap(point);
        player.Wait(0.3);
    }

    static void NameTheMayor(Player player)
    {
        if (CreateCharacterController.Existing?.Layout.userName is not { } field || Sight.TapPoint(field) is not { } point)
            return;
        player.Tap(point);
        player.Erase();
        player.Type("Sam");
    }

    static bool Quits(Node node) => node.Name == "Yes" && node.IsWithin(QuitDialogController.Instance.Frame);

    static bool CanPressIn(Node bar) => Sight.Pressables(bar).Any(node => Sight.TapPoint(node) != null);
}
