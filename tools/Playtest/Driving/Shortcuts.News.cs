namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    /// <summary>Downloads the news as the title does, and starts the game again, for only then is it read.</summary>
    public static void DeliverNews(Player player)
    {
        Stage.Lasting.Add(new Node("News Download").With(new JsonDownloader()));
        player.WaitUntil(() => File.Exists(Announcement.FilePath));
        player.Restart();
        player.Wait(1);
    }
}
