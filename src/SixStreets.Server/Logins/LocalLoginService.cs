using System.Security.Cryptography;
using System.Text;

namespace SixStreets.Server;

/// <summary>
/// The far side of the desktop's pretend login. It keeps only a hash of each token, as the name of a file that holds the user's
/// id. Earlier tokens stay valid, or a device could never learn that its account has moved.
/// </summary>
public sealed class LocalLoginService(string folder) : ILoginService
{
    readonly string tokens = Path.Combine(folder, "logins");

    public string IssueToken(string userId)
    {
        string token = RandomNumberGenerator.GetHexString(64);
        Directory.CreateDirectory(tokens);
        File.WriteAllText(PathOf(token), userId);
        return token;
    }

    public bool IsTokenOf(string userId, string token) => File.Exists(PathOf(token)) && File.ReadAllText(PathOf(token)) == userId;

    string PathOf(string token) => Path.Combine(tokens, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token))));
}
