using System.Globalization;

namespace SixStreets.Game.Platform;

/// <summary>The games account named in the settings. It is signed out at every launch, and signs in without a panel.</summary>
public sealed class LocalGameServices : StandIn, IGameServices
{
    readonly Records scores = new("leaderboards"), achievements = new("achievements");
    GameServicesConfig config = new(SavedGames: false);

    public LocalGameServices() : base(Service.CloudSignIn) =>
        SavedGames = new LocalSavedGames(() => IsSignedIn && config.SavedGames);

    public bool IsSignedIn { get; private set; }

    public ISavedGames SavedGames { get; }

    public void Activate(GameServicesConfig config) => this.config = config;

    public void SignIn(Action<bool> answer) => Answer(answer, failure: false, () => IsSignedIn = true);

    public void ReportScore(string leaderboardId, long score, Action<bool>? answer = null) =>
        scores.Raise(leaderboardId, score, answer);

    public void LoadPlayerScore(string leaderboardId, Action<LeaderboardEntry?> answer) => scores.Load(all => answer(
        all?.GetValueOrDefault(leaderboardId) is { } best ? new(best, best.ToString("N0", CultureInfo.InvariantCulture)) : null));

    public void ReportProgress(string achievementId, int percent, Action<bool>? answer = null) =>
        achievements.Raise(achievementId, Math.Min(percent, 100), answer);

    /// <summary>
    /// A platform shows a board by the name it was listed under, never by its id; the game's one board is the puzzle's best
    /// score.
    /// </summary>
    public void ShowLeaderboardUI() => scores.Load(all => Show("STANDIN_LEADERBOARD_TITLE", all, unit: "",
        id => id == Services.Settings.LeaderboardId ? "PUZZLE_BEST" : id));

    public void ShowAchievementsUI() => achievements.Load(all => Show("STANDIN_ACHIEVEMENTS_TITLE", all, unit: "%", id => id));

    /// <param name="name">The term or text that names a line's id.</param>
    static void Show(string title, Dictionary<string, long>? lines, string unit, Func<string, string> name)
    {
        if (lines == null)
            return;
        var panel = new StandingsLayout(title, lines.Select(line => (name(line.Key), $"{line.Value}{unit}")));
        panel.CloseButton.Bind(panel.CloseForGood);
        panel.OpenOverGame(back: panel.CloseForGood);
    }

    /// <summary>The account's best figure for each id.</summary>
    sealed class Records(string kind) : StandIn(Service.Leaderboard)
    {
        string Path => StandInFiles.OfAccount("standings", kind);

        public void Load(Action<Dictionary<string, long>?> answer) => Answer(answer, null, Read);

        public void Raise(string id, long value, Action<bool>? answer) => Answer(done => answer?.Invoke(done), false, () =>
        {
            if (Read() is not { } all)
                return false;
            all[id] = Math.Max(value, all.GetValueOrDefault(id));
            return StandInFiles.Try(() => StandInFiles.Write(Path, all));
        });

        Dictionary<string, long>? Read() => Services.GameServices.IsSignedIn
            ? StandInFiles.Try(() => StandInFiles.Read<Dictionary<string, long>>(Path) ?? [], failure: null)
            : null;
    }
}
