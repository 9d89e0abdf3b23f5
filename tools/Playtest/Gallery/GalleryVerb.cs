/*
 * Plays chapters of game screens in one language or all of them, and draws the contact sheets of
 * the art. Run checks the options, calls Shoot for each chosen language and chapter, and gathers
 * the problems that the albums found. Each Shoot has an album of its own and disposes of it at the
 * end, which also ends the game the album last started. Any problem makes the exit code 1.
 */
namespace SixStreets.Playtest.Gallery;

/// <summary>A picture of every screen in a telling state, and contact sheets of the art.</summary>
public static class GalleryVerb
{
    /// <summary>
    /// Serves both as a value of the "only" option and as the name of the folder for the sheets.
    /// </summary>
    const string Art = "art";

    /// <summary>Each chapter plays to its screens and shoots them.</summary>
    public static readonly IReadOnlyDictionary<string, Action<Album>> Chapters = new Dictionary<string, Action<Album>>
    {
        ["start"] = StartScreens.Shoot,
        ["core"] = CoreScreens.Shoot,
        ["notices"] = NoticeScreens.Shoot,
        ["town"] = TownScreens.Shoot,
        ["street"] = StreetScreens.Shoot,
        ["boosters"] = BoosterScreens.Shoot,
        ["shell"] = ShellScreens.Shoot,
        ["income"] = IncomeScreens.Shoot,
        ["decorations"] = DecorationScreens.Shoot,
        ["staff"] = StaffScreens.Shoot,
        ["missions"] = MissionScreens.Shoot,
        ["expeditions"] = ExpeditionScreens.Shoot,
        ["settings"] = SettingsScreens.Shoot,
        ["tutorial"] = TutorialScreens.Shoot,
        ["account"] = AccountScreens.Shoot,
        ["puzzle"] = PuzzleScreens.Shoot,
        ["shop"] = ShopScreens.Shoot,
        ["post"] = PostScreens.Shoot,
        ["events"] = EventScreens.Shoot,
    };

    /// <summary>Shoots a chapter into a folder and tells what was wrong.</summary>
    public static IReadOnlyList<string> Shoot(string chapter, string? folder, string language)
    {
        using var album = new Album(folder, language);
        // This runs while the album is still open, so a failing chapter is photographed before its
        // game is ended. The failure is then thrown on, and Run stops there.
        Failure.Photograph(() => Chapters[chapter](album));
        return album.Problems;
    }

    public static int Run(string folder, Options options)
    {
        string? only = options.Text("only");
        string language = options.Text("language") ?? "English";
        if (language != "all" && !Languages.All.Contains(language))
            throw new PlaytestException($"The languages are: all, {string.Join(", ", Languages.All)}.");
        if (only is not (null or Art) && !Chapters.ContainsKey(only))
            throw new PlaytestException($"The chapters are: {Art}, {string.Join(", ", Chapters.Keys)}.");

        List<string> problems = [];
        foreach (string each in language == "all" ? Languages.All : [language])
        {
            // Path.Combine skips an empty part, so a single language gives FOLDER/town and "all"
            // gives FOLDER/LANGUAGE/town. When only is "art" no key matches, and no chapter is
            // played.
            foreach (string chapter in Chapters.Keys.Where(chapter => only == null || chapter == only))
                problems.AddRange(Shoot(chapter, Path.Combine(folder, language == "all" ? each : "", chapter), each));
        }
        // The sheets are drawn once, not for each language.
        if (only is null or Art)
        {
            ArtSheets.Save(Path.Combine(folder, Art));
            FigureSheet.SaveAll(Path.Combine(folder, Art));
        }

        // A problem such as a missing picture names neither screen nor language, so several
        // chapters can report it in the same words.
        foreach (string problem in problems.Distinct())
            Console.Error.WriteLine(problem);
        return problems.Count == 0 ? 0 : 1;
    }
}
