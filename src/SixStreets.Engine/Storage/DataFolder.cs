using System.Globalization;

namespace SixStreets.Engine.Storage;

/// <summary>Another running copy of the game holds the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : Exception($"The game is already running: another copy is using {path}.");

/// <summary>
/// The folder of the save, the log and the device id, held by one copy of the game until it is disposed.
/// A folder that cannot be written still opens: the game goes on without it.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const int LogLimit = 512 * 1024;

    readonly FileStream? claim;
    readonly CappedFile log;

    /// <exception cref="DataFolderInUseException"/>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        claim = Claim();
        DeviceId = ReadDeviceId();
        log = new CappedFile(PathOf("game.log"), LogLimit);
        Log.Written += Record;
    }

    public string Root { get; }

    /// <summary>32 hexadecimal digits, drawn at the first start.</summary>
    public string DeviceId { get; }

    /// <summary>The system's per-user place for a program of this name; on Linux it follows XDG_DATA_HOME.</summary>
    public static string UserPath(string name) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name);

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose()
    {
        Log.Written -= Record;
        log.Dispose();
        claim?.Dispose();
    }

    /// <summary>The system holds the lock, so a killed game leaves none behind.</summary>
    FileStream? Claim()
    {
        const int heldOnLinux = 11, heldOnMac = 35, heldOnWindows = unchecked((int)0x80070020);
        try
        {
            Directory.CreateDirectory(Root);
            string path = PathOf("lock");
            var mode = File.Exists(path) ? FileMode.Open : FileMode.OpenOrCreate;
            return new FileStream(path, mode, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is heldOnLinux or heldOnMac or heldOnWindows)
        {
            throw new DataFolderInUseException(Root);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return null;
        }
    }

    string ReadDeviceId()
    {
        string path = PathOf("device-id"), drawn = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString("N");
            File.WriteAllText(path, drawn + "\n");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // The id then lasts for this run only.
        }
        return drawn;
    }

    void Record(LogLine line)
    {
        string text = line.Fault?.ToString() ?? line.Message;
        log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line.Level}: {text}"));
        if (line.Fault != null)
            log.Flush();
    }
}
