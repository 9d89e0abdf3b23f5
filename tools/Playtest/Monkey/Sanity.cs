namespace SixStreets.Playtest;

/// <summary>What must hold however the game is played.</summary>
public static class Sanity
{
    const int MostMoves = 400;

    static readonly string[] balanceKeys =
    [
        PrefKeys.Coins, PrefKeys.Gems, PrefKeys.Wood, PrefKeys.Stone, PrefKeys.Iron, PrefKeys.Gold, PrefKeys.LearningPoints,
        PrefKeys.DecoCoins,
    ];

    /// <summary>Whether the middle of the screen is the town itself, with nothing over it.</summary>
    public static bool SeesTown =>
        Stage.Scene is PlayScene scene && !OpenDialogs.TopFirst.Any() && (Pointer.HitTest(Vector2.Zero)?.IsWithin(scene.town) ?? true);

    public static void CheckBalances()
    {
        foreach (string key in balanceKeys)
        {
            if (Preferences.GetString(key, "0") is var text && !text.All(char.IsAsciiDigit))
                throw new PlaytestException($"The balance \"{key}\" is \"{text}\".");
        }
    }

    /// <summary>Closes what can be closed and otherwise tries whatever answers, as a lost player would.</summary>
    public static void FindWayToTown(Player player, Random random)
    {
        for (int move = 0; move < MostMoves; move++)
        {
            if (Stage.QuitRequested)
                player.Restart();
            if (SeesTown)
                return;
            if (Puzzler.IsBeingTaught)
                new Puzzler(player).PlayTurn();
            new Pupil(player).FollowFinger();
            if (CreateCharacterController.Existing is { Layout.userName.IsFocused: true })
            {
                player.Erase();
                player.Type("Sam");
            }
            Node[] targets = [.. Sight.Tappable()];
            if (targets.Length > 0)
            {
                // On the title the way leads through the consent dialog, not out of it.
                bool leaves = Stage.Scene is PlayScene && random.Next(4) > 0;
                var close = leaves ? targets.LastOrDefault(node => node.Name.Contains("Close")) : null;
                player.Hold(Sight.TapPoint(close ?? targets[random.Next(targets.Length)])!.Value, random.Next(3) == 0 ? 0.5 : 0.05);
            }
            player.Wait(0.5);
        }
        throw new PlaytestException($"The town cannot be reached from this screen:\n{Sight.Tree()}");
    }
}
