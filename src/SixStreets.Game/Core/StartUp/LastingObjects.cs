namespace SixStreets.Game.Core;

/// <summary>The way to the title, from the logo or from the town. It outlives scenes.</summary>
public sealed class ScenceController : Singleton<ScenceController>
{
    public void StartGame() => Stage.Load(() => new TitleScene());
}

/// <summary>What must be remembered for a whole run, however often the scene changes.</summary>
public sealed class CrossScenesVariables : LastingService<CrossScenesVariables>
{
    /// <summary>The news has shown its package pop-up, which it does once a run.</summary>
    public bool isNewPackagePopUpShowed { get; set; }
}

/// <summary>Starts the online services. The game is played the same if they do not start.</summary>
public sealed class InitializeOnlineServices : Behaviour
{
    public string environment { get; init; } = "production";

    protected override void OnCreated() =>
        Services.OnlineServices.Start(environment, started => Log.Info($"Online services ({environment}) started: {started}"));
}
