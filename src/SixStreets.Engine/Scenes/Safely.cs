namespace SixStreets.Engine.Scenes;

/// <summary>Runs game code for the engine: an exception ends only that call, and is logged as a fault.</summary>
static class Safely
{
    public static void Run(Action? action) => Run(action, static call => call?.Invoke());

    public static void Run<T>(T subject, Action<T>? action)
    {
        try
        {
            action?.Invoke(subject);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    /// <summary>
    /// As <see cref="Run{T}"/>, but a bad table is let through to stop the game: half a catalogue could ruin a save.
    /// </summary>
    public static void StartUp(Behaviour behaviour, Action<Behaviour> action)
    {
        try
        {
            action(behaviour);
        }
        catch (Exception fault) when (fault is not InvalidDataException)
        {
            Log.Fault(fault);
        }
    }
}
