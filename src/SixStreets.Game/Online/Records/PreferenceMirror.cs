using System.Runtime.CompilerServices;

namespace SixStreets.Game.Online;

/// <summary>Copies a record's field from or to the preference of its name, so that one list serves both ways.</summary>
readonly struct PreferenceMirror(bool reads)
{
    public static PreferenceMirror Reading => new(reads: true);

    public static PreferenceMirror Writing => new(reads: false);

    public void Copy(ref int field, int fallback = 0, [CallerArgumentExpression(nameof(field))] string key = "")
    {
        if (reads)
            field = Preferences.GetInt(key, fallback);
        else
            Preferences.SetInt(key, field);
    }

    public void Copy(ref float field, [CallerArgumentExpression(nameof(field))] string key = "")
    {
        if (reads)
            field = Preferences.GetFloat(key);
        else
            Preferences.SetFloat(key, field);
    }

    public void Copy(ref string field, string fallback, [CallerArgumentExpression(nameof(field))] string key = "")
    {
        if (reads)
            field = Preferences.GetString(key, fallback);
        else
            Preferences.SetString(key, field);
    }

    /// <summary>For a text whose preference is left alone when the field is empty.</summary>
    /// <param name="tidy">What the text goes through on its way into the preferences.</param>
    public void CopyIfAny(
        ref string field, Func<string, string>? tidy = null, [CallerArgumentExpression(nameof(field))] string key = "")
    {
        if (reads)
            field = Preferences.GetString(key);
        else if (field != "")
            Preferences.SetString(key, tidy?.Invoke(field) ?? field);
    }
}
