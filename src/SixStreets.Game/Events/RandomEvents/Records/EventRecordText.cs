using System.Globalization;

namespace SixStreets.Game.Events;

/// <summary>The one text that holds every open event: a line of fields for each, with ";" after it.</summary>
public static class EventRecordText
{
    public const char Terminator = ';';

    /// <summary>The records that can be read, in order.</summary>
    public static IEnumerable<EventRecord> Read(string text) => Lines(text).Select(EventRecord.Parse).OfType<EventRecord>();

    /// <summary>The readable records alone, or null when every line can be read and none was cut short.</summary>
    public static string? Mended(string text)
    {
        var readable = Lines(text).Where(line => EventRecord.Parse(line) != null).ToList();
        bool whole = readable.Count == Lines(text).Count && text.Split(Terminator)[^1].Trim() == "";
        return whole ? null : Join(readable);
    }

    /// <summary>Puts a line in the place of the one with this id, or else at the end.</summary>
    public static string Put(string text, int eventId, string line) =>
        Lines(text).Exists(old => HasId(old, eventId)) ? Replace(text, eventId, line) : Join([.. Lines(text), line]);

    /// <summary>Rewrites the first line with this id, if there is one.</summary>
    public static string Replace(string text, int eventId, string line)
    {
        var lines = Lines(text);
        if (lines.FindIndex(old => HasId(old, eventId)) is >= 0 and var place)
            lines[place] = line;
        return Join(lines);
    }

    public static string Remove(string text, int eventId) => Replace(text, eventId, "");

    // What follows the last terminator was never written to its end.
    static List<string> Lines(string text) => [.. text.Split(Terminator).SkipLast(1)];

    static string Join(IEnumerable<string> lines) =>
        string.Concat(lines.Where(line => line != "").Select(line => line + Terminator));

    static bool HasId(string line, int eventId) =>
        int.TryParse(line.Split(EventRecord.FieldSeparator)[0], CultureInfo.InvariantCulture, out int id) && id == eventId;
}
