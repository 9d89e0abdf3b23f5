namespace SixStreets.Engine.Storage;

/// <summary>Where the shipped files are: beside a published program, or at the top of the checkout it was built in.</summary>
public static class Content
{
    public static string Root { get; } = FindRoot();

    public static string Data => Path.Combine(Root, "data");

    public static string Art => Path.Combine(Root, "assets", "art");

    public static string Sound => Path.Combine(Root, "assets", "sound");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "art")))
                return folder.FullName;
        }
        return AppContext.BaseDirectory;
    }
}
