namespace SixStreets.Game.Core;

/// <summary>A service made once for the whole run. A later copy removes itself, and the first stays the instance.</summary>
public abstract class LastingService<T>() : Singleton<T>(keepFirst: true) where T : LastingService<T>
{
    protected override void OnCreated()
    {
        if (Instance != this)
            Remove();
    }
}
