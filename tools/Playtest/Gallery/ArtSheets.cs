/*
 * Draws one contact sheet for each folder in a fixed list, adding the sprites under that folder to
 * a ContactSheet and saving it under the family's name.
 */
namespace SixStreets.Playtest.Gallery;

/// <summary>The gallery's contact sheets, one for each family of pictures.</summary>
static class ArtSheets
{
    static readonly (string Name, string Folder, float Scale)[] families =
    [
        ("houses", "Textures/Houses", 0.6f),
        ("candy-houses", "Textures/Houses2", 0.6f),
        ("streets", "Textures/New UI 2.0/Floor BG", 0.3f),
        ("skies", "Street/Skies", 0.3f),
        ("decorations", "Textures/Props", 0.7f),
        ("icons", "Icons", 0.8f),
    ];

    public static void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        // A sheet has one scale for its whole life, so each family gets its own. A family too long
        // for one page runs on into houses-2.png and so on.
        foreach (var (name, source, scale) in families)
        {
            var sheet = new ContactSheet(scale);
            foreach (var sprite in Sprites.LoadAll(source))
                sheet.Add(sprite.Name, sprite);
            sheet.Save(Path.Combine(folder, name + ".png"));
        }
    }
}
