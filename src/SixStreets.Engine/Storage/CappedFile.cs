using System.Text;

namespace SixStreets.Engine.Storage;

/// <summary>
/// A text file that only grows so far: at <c>limit</c> bytes it becomes "name.old", replacing the one before. Lines may come
/// from any thread, wait in memory for a second or two, and are dropped if the disk refuses them.
/// </summary>
public sealed class CappedFile : IDisposable
{
    const int MostPendingCharacters = 16 * 1024;
    static readonly TimeSpan FlushDelay = TimeSpan.FromSeconds(2);

    readonly string path;
    readonly int limit;
    readonly StringBuilder pending = new();
    readonly Lock gate = new();
    readonly Timer timer;

    public CappedFile(string path, int limit)
    {
        (this.path, this.limit) = (path, limit);
        timer = new Timer(_ => Flush());
    }

    public void WriteLine(string line)
    {
        lock (gate)
        {
            if (pending.Length == 0)
                timer.Change(FlushDelay, Timeout.InfiniteTimeSpan);
            pending.Append(line).Append('\n');
            if (pending.Length >= Math.Min(MostPendingCharacters, limit / 4))
                Flush();
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            if (pending.Length == 0)
                return;
            byte[] bytes = Encoding.UTF8.GetBytes(pending.ToString());
            pending.Clear();
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > limit)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllBytes(path, bytes.AsSpan(0, Math.Min(bytes.Length, limit)));
            }
            catch (Exception error) when (DataFolder.IsDiskError(error))
            {
                // There is nowhere left to report it.
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Flush();
    }
}
