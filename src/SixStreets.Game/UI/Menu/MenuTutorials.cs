namespace SixStreets.Game.UI;

/// <summary>The lessons that the menu starts, each once, when the player comes to their place at their main mission.</summary>
static class MenuTutorials
{
    public static void BuildingPageOpened()
    {
        // PENDING: the tutorial director's house combo lesson.
    }

    public static void BoosterTabOpened()
    {
        // PENDING: the tutorial director's booster lesson.
    }

    public static void DecoTabOpened()
    {
        // PENDING: the tutorial director's decoration lesson.
    }

    public static void StreetRankOpened()
    {
        // PENDING: the tutorial director's second rank lesson.
    }

    public static void MenuClosed()
    {
        // PENDING: the tutorial director's rating offer, rank lesson and first monster.
    }
}
