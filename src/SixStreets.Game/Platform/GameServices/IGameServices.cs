namespace SixStreets.Game.Platform;

public sealed record GameServicesConfig(bool SavedGames);

/// <summary>The player's own line of a leaderboard.</summary>
public sealed record LeaderboardEntry(long Value, string FormattedValue);

/// <summary>The platform's games account, with its leaderboards and achievements. These fail while signed out.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    ISavedGames SavedGames { get; }

    void Activate(GameServicesConfig config);

    void SignIn(Action<bool> answer);

    void ReportScore(string leaderboardId, long score, Action<bool>? answer = null);

    /// <summary>Answers null if the leaderboard cannot be read, and a value of 0 for a player who is not on it.</summary>
    void LoadPlayerScore(string leaderboardId, Action<LeaderboardEntry?> answer);

    void ReportProgress(string achievementId, int percent, Action<bool>? answer = null);

    void ShowLeaderboardUI();

    void ShowAchievementsUI();
}
