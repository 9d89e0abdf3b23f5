/*
 * Splits a budget of random actions into games of at most 2000, gives each a fresh player and the
 * next seed, and returns 0 only if no game failed. One tour collects the places visited in them
 * all.
 */
namespace SixStreets.Playtest;

public static class MonkeyVerb
{
    const int ActionsPerGame = 2000;

    /// <summary>
    /// Plays game after game, each with the next seed. One that fails is reported, and the rest are still played.
    /// </summary>
    public static int Run(Options options)
    {
        var tour = new Tour();
        int passed = 0, failed = 0;
        int first = options.Number("seed", 1), steps = options.Number("steps", 12_000);
        // With 5000 steps from seed 1, seeds 1, 2 and 3 get up to 2000, 2000 and 1000 actions. A
        // failed game still uses up its whole share.
        for (int seed = first, left = steps; left > 0; left -= ActionsPerGame, seed++)
        {
            using var player = new Player(seed);
            var monkey = new Monkey(player, seed);
            try
            {
                Failure.Photograph(() => monkey.Play(Math.Min(left, ActionsPerGame), tour));
                Console.WriteLine($"seed {seed}: {monkey.Done} actions passed, ending in save {Saves.Fingerprint()}");
                passed += monkey.Done;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine($"seed {seed} FAILED: {failure.Message}");
                failed++;
            }
        }
        Console.WriteLine($"{tour}\n{passed} actions passed, {failed} games failed");
        return failed == 0 ? 0 : 1;
    }
}
