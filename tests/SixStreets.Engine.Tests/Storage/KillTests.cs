/*
 * Starts a second process that commits without pause, kills it at a different moment each round
 * and checks that the save holds whole commits only. Given the folder's path alone, Program leads
 * to TradeForEver, which prints a number after its commit has ended, so the output may trail the
 * save by one but never lead it.
 */
using System.Diagnostics;

namespace SixStreets.Engine.Tests.Storage;

public sealed class KillTests : SaveFixture
{
    const int Keys = 40;

    [Fact]
    public void AKillDuringACommitKeepsAllOfItOrNoneAndEveryOneBefore()
    {
        Folder.Dispose();
        for (int round = 0; round < 8; round++)
        {
            string[] arguments = [GetType().Assembly.Location, Folder.Root];
            using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Waiting for the first line means that at least one commit has ended before the kill.
            string reported = game.StandardOutput.ReadLine() + "\n";
            Thread.Sleep(round * 7);
            game.Kill();
            reported += game.StandardOutput.ReadToEnd();
            game.WaitForExit();
            // What follows the last newline is empty or a number cut short, so the entry before it
            // counts: "5\n6\n" gives 6.
            int committed = int.Parse(reported.Split('\n')[^2]);

            Start();
            int paid = Preferences.GetInt("paid");
            Assert.Equal(SaveCondition.Sound, Preferences.Condition);
            Assert.InRange(paid, committed, committed + 1);
            Assert.All(Enumerable.Range(0, Keys), key => Assert.Equal(Goods(paid), Preferences.GetString($"bought {key}")));
            Preferences.Close();
        }
    }

    /// <summary>Spends nearly all its time inside commits of many pages each, and numbers each one that ends.</summary>
    internal static void TradeForEver(string path)
    {
        using var folder = new DataFolder(path);
        Preferences.Open(folder);
        for (int paid = Preferences.GetInt("paid") + 1; ; paid++)
        {
            Preferences.SetInt("paid", paid);
            for (int key = 0; key < Keys; key++)
                Preferences.SetString($"bought {key}", Goods(paid));
            Preferences.Commit();
            Console.Write($"{paid}\n");
        }
    }

    /// <summary>
    /// Neighbouring numbers get different letters, so a mixture of two commits shows in the goods.
    /// </summary>
    static string Goods(int paid) => $"{paid}".PadRight(5000, (char)('a' + paid % 26));
}
