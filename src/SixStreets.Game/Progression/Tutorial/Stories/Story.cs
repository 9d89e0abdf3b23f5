namespace SixStreets.Game.Progression;

/// <summary>A few lines of dialogue that are told in one go.</summary>
public sealed record Story(int Id, IReadOnlyList<StoryScript> storyScripts)
{
    public string StoryName => $"Story {Id}";

    public bool hasHighlightObject => storyScripts is [.., { HighlightObjectName: not "" }];

    public static List<Story> LoadFromCsv() => From(Table.Read("tutorial/stories.csv"));

    public static List<Story> From(IEnumerable<TableRow> rows) =>
        [.. TutorTable.Records(rows).Select(lines => new Story(lines[0].Int(0), [.. lines.Select(StoryScript.Parse)]))];
}

/// <summary>One line of a story. Pictures are names under <see cref="PictureFolder"/>; any text may be empty.</summary>
/// <param name="dialogue">A term. Without one there is no dialogue box.</param>
/// <param name="CG">The background. Without one the game shows through.</param>
/// <param name="AnimName">One of the story screen's moving pictures.</param>
/// <param name="JPG">Never shown.</param>
/// <param name="DirectAnimationName">One of the story screen's effects.</param>
/// <param name="HighlightObjectName">Parts of the game to show through the story, joined by ";".</param>
public sealed record StoryScript(
    string dialogue, string CharaName, string LeftCharaImage, string MainCharaImage, string RightCharaImage, string CharaFace,
    string CG, string AnimName, string JPG, string DirectAnimationName, string HighlightObjectName)
{
    public const string PictureFolder = "Textures/New UI 2.0/Tutor/";

    public string[] Highlights => HighlightObjectName.Split(';', StringSplitOptions.RemoveEmptyEntries);

    public static Sprite? Picture(string name) => name == "" ? null : Sprites.Load(PictureFolder + name);

    internal static StoryScript Parse(TableRow row) => new(
        row.Text(1), row.Text(3), row.Text(4), row.Text(5), row.Text(6), row.Text(7),
        row.Text(8), row.Text(9), row.Text(10), row.Text(11), row.Text(12));
}
