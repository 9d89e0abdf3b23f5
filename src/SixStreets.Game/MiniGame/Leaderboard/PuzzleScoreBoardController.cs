namespace SixStreets.Game.MiniGame;

/// <summary>Connects the mini game's best score to the platform's leaderboard and achievements. No screen offers it.</summary>
public sealed class PuzzleScoreBoardController : LastingService<PuzzleScoreBoardController>
{
    const int Complete = 100;

    /// <summary>Whether the player is signed in. The sign-in does not set it.</summary>
    public bool isLogged { get; set; }

    public static void UnlockAnAchievement(string achievementID) => Services.GameServices.ReportProgress(achievementID, Complete);

    public static void ShowAchievementUI() => Services.GameServices.ShowAchievementsUI();

    public void SignIn() => Services.GameServices.SignIn(_ => { });

    /// <summary>Reports a best score only if it beats the player's entry on that leaderboard.</summary>
    public void reportScore(long HighScore, string googlePlayLeaderboardID)
    {
        if (!isLogged)
        {
            Log.Error("isLogged or not");
            return;
        }
        Services.GameServices.LoadPlayerScore(googlePlayLeaderboardID, entry =>
        {
            if (entry == null)
            {
                Log.Error("data invalid in leaderboard");
                return;
            }
            Log.Info($"score from inside leaderboard: {entry.Value}");
            Log.Info($"formated score from inside leaderboard: {entry.FormattedValue}");
            if (entry.Value < HighScore)
                Services.GameServices.ReportScore(googlePlayLeaderboardID, HighScore);
        });
    }

    /// <summary>To the game's own leaderboard. A report that fails is dropped.</summary>
    public void reportScore(long score) => Services.GameServices.ReportScore(Services.Settings.LeaderboardId, score);

    public void showLeaderboard()
    {
        Log.Info("Show Score Board");
        Services.GameServices.ShowLeaderboardUI();
    }
}
