namespace SixStreets.Game.Platform;

/// <summary>Keeps secrets apart from the preferences, and so out of every save, bundle and cloud record.</summary>
public interface IProtectedStorage
{
    /// <summary>Empty if there is none, or it cannot be read.</summary>
    string Get(string name);

    void Set(string name, string value);
}
