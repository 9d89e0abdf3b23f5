namespace SixStreets.Server;

/// <summary>Whoever gave the player a token, and so can say whose it is. A public server needs a real provider here.</summary>
public interface ILoginService
{
    bool IsTokenOf(string userId, string token);
}
