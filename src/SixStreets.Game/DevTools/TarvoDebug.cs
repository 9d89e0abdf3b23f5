/*
 * Passes a message on to the engine's log only if its owner's switch is on. The public log methods
 * all end in Write, which checks the shared switches that InitLogControl sets.
 */
namespace SixStreets.Game.DevTools;

/// <summary>A log filter with a switch for each developer. All are off at first.</summary>
public static class TarvoDebug
{
    /// <summary>
    /// A reset swaps in a new dictionary with every switch off, so InitLogControl has to run again
    /// afterwards and a reference kept to the old one no longer has any effect.
    /// </summary>
    static TarvoDebug() => Statics.OnReset(() => logControl = AllHidden());

    public enum Enum_Owner { Gameplay, Interface, Network, Plimb, Other }

    public static Dictionary<Enum_Owner, bool> logControl { get; private set; } = AllHidden();

    /// <summary>
    /// Owners not listed keep their switch; if one is listed twice, the last entry wins.
    /// </summary>
    public static void InitLogControl(IEnumerable<LogControl> controls)
    {
        foreach (var control in controls)
            logControl[control.m_owner] = control.m_show;
    }

    public static void Log(Enum_Owner owner, string msg) => Write(Engine.Storage.Log.Info, owner, msg);

    /// <summary>
    /// The tag wraps only the message, so the owner's prefix stays outside the colour. Pure red
    /// gives ff0000.
    /// </summary>
    public static void Log(Enum_Owner owner, Color color, string msg) => Log(owner, $"<color=#{ColorToHex(color)}>{msg}</color>");

    public static void LogWarning(Enum_Owner owner, string msg) => Write(Engine.Storage.Log.Warning, owner, msg);

    public static void LogError(Enum_Owner owner, string msg) => Write(Engine.Storage.Log.Error, owner, msg);

    /// <summary>Six lower-case digits, without the alpha.</summary>
    public static string ColorToHex(Color color) =>
        string.Concat(new[] { color.R, color.G, color.B }.Select(part => $"{(int)MathF.Round(Math.Clamp(part, 0, 1) * 255):x2}"));

    static Dictionary<Enum_Owner, bool> AllHidden() => Enum.GetValues<Enum_Owner>().ToDictionary(owner => owner, _ => false);

    static void Write(Action<string> log, Enum_Owner owner, string msg)
    {
        // An owner without an entry counts as off.
        if (logControl.GetValueOrDefault(owner))
            log($"{owner}:{msg}");
    }

    public sealed record LogControl(string m_name, Enum_Owner m_owner, bool m_show);
}
