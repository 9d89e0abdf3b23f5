namespace SixStreets.Game.Houses;

/// <summary>The pictures behind and under the streets.</summary>
public static class Backgrounds
{
    static readonly string[] NightSets = ["lantern", "starry", "aurora", "party"];

    public static bool IsNight(Sprite? background) => NightSets.Contains(background?.Name.Split('_')[0]);

    public static Sprite? Load(string name) => Sprites.Load("Textures/New UI 2.0/Floor BG/" + name);

    /// <summary>A set has one picture for each street of its village.</summary>
    public static Sprite? OfStreet(string filename, int street) => Load($"{filename}_{street % WorldSize.StreetsPerVillage + 1}");

    /// <summary>What is above a set's highest street.</summary>
    public static Sprite? SkyOf(string filename) => Sprites.Load("Street/Skies/" + filename);

    public static Sprite? MistOver(Sprite? background) => Sprites.Load(IsNight(background) ? "Street/night_mist" : "Street/mist");
}
