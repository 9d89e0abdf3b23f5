namespace SixStreets.Engine.Scenes;

/// <summary>
/// Lets one process run game after game. A class with static state registers, once, in its static constructor,
/// how to forget it; shutting the game down forgets it all.
/// </summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    public static void Reset()
    {
        Action[] all;
        lock (resets)
            all = [.. resets];
        foreach (var reset in all)
            reset();
    }
}
