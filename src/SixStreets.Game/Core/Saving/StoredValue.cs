namespace SixStreets.Game.Core;

/// <summary>How flags and line breaks are written in records and tables.</summary>
public static class StoredValue
{
    public static int ConvertBoolToInt(bool flag) => flag ? 1 : 0;

    /// <summary>Only 1 is true.</summary>
    public static bool ConvertIntToBool(int number) => number == 1;

    /// <summary>Turns every "|" into a line break.</summary>
    public static string CheckNewLine(string text) => text.Replace("|", " \n ");
}
