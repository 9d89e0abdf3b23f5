namespace SixStreets.Game.Platform;

/// <summary>The way to a phone's native plug-in classes.</summary>
public interface IPluginBridge
{
    /// <summary>Throws if there is no such class or method.</summary>
    bool CallStatic(string className, string method, string argument);
}
