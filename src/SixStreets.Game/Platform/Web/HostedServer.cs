using SixStreets.Server;

namespace SixStreets.Game.Platform;

/// <summary>The game's server inside the game's own process, started off the main thread as soon as this is made.</summary>
sealed class HostedServer(string folder) : IDisposable
{
    readonly Task<GameServer> starting = Task.Run(() => GameServer.StartHosted(folder, new LocalLoginService(folder)));

    public async Task<string> Address() => (await starting).Address;

    public void Dispose() => Task.Run(async () =>
    {
        await Task.WhenAny(starting);
        if (starting.IsCompletedSuccessfully)
            await starting.Result.DisposeAsync();
    }).Wait();
}
