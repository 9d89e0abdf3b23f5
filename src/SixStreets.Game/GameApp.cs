namespace SixStreets.Game;

/// <summary>One run of the game, from launch to quit. The host then steps and draws the <see cref="Stage"/>.</summary>
public sealed class GameApp : IDisposable
{
    bool ended;

    public GameApp(GameSetup setup)
    {
        Statics.Reset();
        Clock.Source = setup.Time;
        if (setup.Seed is { } seed)
            Rng.Source = new Random(seed);
        Sprites.WarmUp();
        Preferences.Open(setup.DataFolder);
        Localization.CurrentLanguage = Preferences.GetString(PrefKeys.Language, Localization.SystemLanguage);
        Services.Start(setup.Settings, setup.DataFolder, setup.OpenLink);

        StartLastingServices();
        Stage.Load(setup.FirstScene);
    }

    /// <summary>The quit: everything saves.</summary>
    public void Dispose()
    {
        if (!ended)
            Stage.Quit();
        Abandon();
    }

    /// <summary>Ends the run as a kill would, keeping only what was committed.</summary>
    public void Abandon()
    {
        if (!ended)
            Statics.Reset();
        ended = true;
    }

    static void StartLastingServices()
    {
        Stage.Lasting.Add(new Node("App Events") { new FBTracking() });
        Stage.Lasting.Add(new Node("Run")
        {
            new ScenceController(),
            new CrossScenesVariables(),
            new InitializeOnlineServices(),
            new SaveTroubleNotices(),
            new LastCommit(),
        });
        Stage.Lasting.Add(new Node("Online")
        {
            new NetController(),
            new SaveFileController(),
            new RunTimeOnlineSaver(),
            new FBLoginController(),
            new PuzzleScoreBoardController(),
        });
        _ = DeltaDNAWrapper.Instance;
    }
}
