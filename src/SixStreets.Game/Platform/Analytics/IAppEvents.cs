namespace SixStreets.Game.Platform;

/// <summary>The social network's side that counts app events.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    /// <param name="onComplete">Runs whether or not it worked; <see cref="IsInitialized"/> tells.</param>
    /// <param name="onGameShown">Told false when the service's own screens cover the game, and true when they are gone.</param>
    void Init(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}
