using System.Text.Json;

namespace SixStreets.Game.Online;

/// <summary>The news in one language. The news file is a JSON array with one of these for each language.</summary>
public sealed record Announcement(string Date, string ShortContent, string DetailContent)
{
    public const string FileName = "vidarudoririr_news_update_4in1.json";

    /// <summary>The file's order. Any other language reads the first.</summary>
    static readonly string[] languageCodes = ["en", "ja", "zh", "zh-CN"];

    /// <summary>Null before the services have started.</summary>
    public static string? FilePath => Services.Device?.PathOf(FileName);

    /// <summary>Null if no news has been downloaded, or it cannot be read.</summary>
    public static Announcement? Load(string languageCode)
    {
        try
        {
            return File.Exists(FilePath) ? Parse(File.ReadAllText(FilePath), languageCode) : null;
        }
        catch (Exception problem) when (DataFolder.IsDiskError(problem))
        {
            Log.Info(problem.Message);
            return null;
        }
    }

    /// <summary>Null if the text is no JSON. Whatever is missing from it is an empty text.</summary>
    public static Announcement? Parse(string json, string languageCode)
    {
        using var file = JsonHelper.TryRead(json, text => JsonDocument.Parse(text));
        if (file == null)
            return null;
        int index = Math.Max(0, Array.IndexOf(languageCodes, languageCode));
        var all = file.RootElement;
        var news = all.ValueKind == JsonValueKind.Array ? all.EnumerateArray().ElementAtOrDefault(index) : default;
        return new(Text(nameof(Date)), Text(nameof(ShortContent)), Text(nameof(DetailContent)));

        string Text(string member) =>
            news.ValueKind == JsonValueKind.Object && news.TryGetProperty(member, out var text) ? text.ToString() : "";
    }
}
