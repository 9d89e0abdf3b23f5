namespace SixStreets.Game.Online;

/// <summary>Text copies of records in the device's "UserData" folder, one file for each key.</summary>
public sealed class KeyFiles(string extension)
{
    /// <summary>The files that both cloud saves can keep.</summary>
    public static KeyFiles OfCloud { get; } = new(".key");

    public void SaveKeyValue(string key, string value) => File.WriteAllText(PathOf(key), value + "\n");

    /// <summary>The file's whole text; null if there is no such file.</summary>
    public string? LoadKeyValue(string key) => File.Exists(PathOf(key)) ? File.ReadAllText(PathOf(key)) : null;

    public void DeleteFile(string key) => File.Delete(PathOf(key));

    string PathOf(string key)
    {
        var device = Services.Device ?? throw new InvalidOperationException("The services have not started.");
        return Path.Combine(Directory.CreateDirectory(device.PathOf("UserData")).FullName, Uri.EscapeDataString(key) + extension);
    }
}
