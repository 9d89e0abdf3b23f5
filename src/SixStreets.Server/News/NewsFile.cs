namespace SixStreets.Server;

/// <summary>The operator's news.json in the server's folder, or else the one that comes with the program.</summary>
sealed class NewsFile(string folder)
{
    public string Read()
    {
        string own = Path.Combine(folder, ServerPaths.News);
        using var reader = File.Exists(own)
            ? new StreamReader(own)
            : new StreamReader(typeof(NewsFile).Assembly.GetManifestResourceStream(ServerPaths.News)!);
        return reader.ReadToEnd();
    }
}
