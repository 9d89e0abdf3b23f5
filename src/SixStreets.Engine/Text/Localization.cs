using System.Globalization;
using SixStreets.Engine.Scenes;
using SixStreets.Engine.Storage;

namespace SixStreets.Engine.Text;

/// <summary>Translates the terms of data/text/ into the current language.</summary>
public static class Localization
{
    static readonly Lazy<List<Term>> rows = new(ReadTables);

    // A term defined twice is the content lint's business; the player gets the first.
    static readonly Lazy<Dictionary<string, Term>> terms = new(() => Terms.DistinctBy(t => t.Key).ToDictionary(t => t.Key));

    static int current = IndexOf(SystemLanguage);

    static Localization() => Statics.OnReset(() =>
    {
        Changed = null;
        current = IndexOf(SystemLanguage);
    });

    public static event Action? Changed;

    public static string SystemLanguage => Languages.Of(CultureInfo.CurrentUICulture);

    /// <summary>One of <see cref="Languages.All"/>. Any other name is ignored.</summary>
    public static string CurrentLanguage
    {
        get => Languages.All[current];
        set
        {
            int index = IndexOf(value);
            if (index < 0 || index == current)
                return;
            current = index;
            Changed?.Invoke();
        }
    }

    public static string CurrentLanguageCode => Languages.CodeOf(CurrentLanguage);

    /// <summary>Every row of every table, a term defined twice included.</summary>
    public static IReadOnlyList<Term> Terms => rows.Value;

    public static bool Has(string term) => terms.Value.ContainsKey(term);

    /// <summary>An unknown term translates to itself, for the names that players choose pass through here too.</summary>
    public static string Translate(string term) => terms.Value.TryGetValue(term, out var found) ? found.In(current) : term;

    /// <inheritdoc cref="Translate"/>
    public static string Tr(this string term) => Translate(term);

    /// <summary>Translates a term and fills it in: <c>"LEVEL_SHORT".Tr(("[value]", 3))</c>.</summary>
    public static string Tr(this string term, params ReadOnlySpan<(string Placeholder, object? Value)> values)
    {
        string text = Translate(term);
        foreach (var (placeholder, value) in values)
            text = text.Replace(placeholder, Convert.ToString(value, CultureInfo.InvariantCulture));
        return text;
    }

    static int IndexOf(string language) => Languages.All.ToList().IndexOf(language);

    static List<Term> ReadTables()
    {
        var files = Directory.GetFiles(Path.Combine(Content.Data, "text"), "*.csv").Order(StringComparer.Ordinal);
        return [.. files.SelectMany(file => Table.Read(file, row => Term.Parse(Path.GetFileName(file), row)))];
    }
}
