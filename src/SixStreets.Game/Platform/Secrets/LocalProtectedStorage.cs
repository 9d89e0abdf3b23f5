/*
 * Holds secrets in memory and, when there is a folder, in one encrypted file each. Get turns to
 * the disk only for a name not yet known, and Set updates memory before the file, so a failed
 * write still leaves the value for this run. The keys are opened on first need and shared by all
 * names.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace SixStreets.Game.Platform;

/// <summary>A folder that only its owner can enter, with a file for each secret, encrypted with a key made here.</summary>
/// <param name="folder">With none, or on a disk that refuses, secrets last for the run.</param>
public sealed class LocalProtectedStorage(string? folder = null) : IProtectedStorage
{
    readonly Dictionary<string, string> known = [];
    IDataProtectionProvider? keys;

    public string Get(string name)
    {
        if (!known.ContainsKey(name) && folder != null && File.Exists(PathOf(folder, name)))
            Try(() => known[name] = ProtectorOf(folder, name).Unprotect(File.ReadAllText(PathOf(folder, name))));
        // After a failed read the name stays unknown, so this gives an empty text and the next
        // call tries the file again.
        return known.GetValueOrDefault(name, "");
    }

    public void Set(string name, string value)
    {
        known[name] = value;
        if (folder != null)
            Try(() => StandInFiles.Replace(PathOf(folder, name), ProtectorOf(folder, name).Protect(value)));
    }

    static string PathOf(string folder, string name) => Path.Combine(folder, StandInFiles.NameFor(name));

    static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception problem) when (problem is CryptographicException || DataFolder.IsDiskError(problem))
        {
            // Only the exception's type is logged, because its message could carry a path.
            Log.Warning($"The protected storage failed: {problem.GetType().Name}");
        }
    }

    static IDataProtectionProvider OpenKeys(string folder)
    {
        // The overload with a Unix mode is not supported on Windows. The mode applies only to
        // folders created here; an existing one keeps its own.
        var home = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(folder)
            : Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return DataProtectionProvider.Create(home.CreateSubdirectory("keys"), options =>
        {
            // This name takes part in deriving the keys, so changing it makes the stored secrets
            // unreadable.
            options.SetApplicationName("SixStreets");
            if (OperatingSystem.IsWindows())
                options.ProtectKeysWithDpapi();
        });
    }

    /// <summary>
    /// The secret's name is the protector's purpose, so a file encrypted for one name cannot be
    /// decrypted under another.
    /// </summary>
    IDataProtector ProtectorOf(string folder, string name) => (keys ??= OpenKeys(folder)).CreateProtector(name);
}
