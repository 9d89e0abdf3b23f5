using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace SixStreets.Server;

/// <summary>The running server: accounts, reward mail and news, all kept in one folder.</summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>In bytes. A game with all six villages full takes some 60 KB.</summary>
    public const int BodyLimit = 2 * 1024 * 1024;

    readonly WebApplication app;

    GameServer(WebApplication app) => this.app = app;

    /// <summary>Where it listens, ending in "/".</summary>
    public string Address => app.Urls.First() + "/";

    /// <summary>Starts it inside another program: on a free loopback port, silent, and deaf to signals.</summary>
    public static Task<GameServer> StartHosted(string folder, ILoginService logins) =>
        Start(folder, logins, "http://127.0.0.1:0", builder =>
        {
            builder.WebHost.UseKestrelCore();
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        });

    /// <summary>Starts it as a program of its own. Kestrel takes its certificate from the usual environment variables.</summary>
    public static Task<GameServer> StartAlone(string folder, ILoginService logins, string urls) =>
        Start(folder, logins, urls, builder =>
        {
            builder.Configuration.AddEnvironmentVariables();
            builder.WebHost.UseKestrel(kestrel => kestrel.Configure(builder.Configuration.GetSection("Kestrel")));
            // The lower levels would write out addresses, which hold device ids.
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        });

    public Task WaitForShutdown() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
    }

    static async Task<GameServer> Start(string folder, ILoginService logins, string urls, Action<WebApplicationBuilder> configure)
    {
        var database = new Database(folder);
        var router = new Router(new(new AccountStore(database), logins), new(new MailStore(database)), new NewsFile(folder));

        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        configure(builder);
        builder.WebHost.UseUrls(urls).ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = BodyLimit);
        var app = builder.Build();
        app.Run(router.Serve);
        await app.StartAsync();
        return new GameServer(app);
    }

    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
