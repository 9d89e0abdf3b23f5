namespace SixStreets.Game.UI;

public static class PlayerName
{
    public const int MaxLength = 12;

    /// <summary>Latin letters, digits and the common Chinese characters, and at least one of them.</summary>
    public static bool IsAllowed(string name) =>
        name != "" && name.All(c => char.IsAsciiLetterOrDigit(c) || c is >= '一' and <= '龥');
}
