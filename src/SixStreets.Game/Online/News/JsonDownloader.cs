namespace SixStreets.Game.Online;

/// <summary>Fetches the news file. It belongs on the title, since the town reads that file only as it starts.</summary>
public sealed class JsonDownloader : Behaviour
{
    protected override void OnCreated() => Services.Web.Send(new WebRequest(Services.Settings.NewsLink), Store);

    static void Store(WebReply reply)
    {
        if (reply.Failed)
        {
            Log.Info(reply.Error);
            return;
        }
        if (Announcement.FilePath is not { } path)
            return;
        try
        {
            File.WriteAllText(path, reply.Text);
            Log.Info($"File in : {path} name is : {reply.Text}");
        }
        catch (Exception problem) when (DataFolder.IsDiskError(problem))
        {
            Log.Info(problem.Message);
        }
    }
}
