using System.Text;

namespace SixStreets.Game.Platform;

/// <summary>Real HTTP, off the main thread. The switchboard can cut it off like any stand-in.</summary>
public sealed class HttpWeb() : StandIn(Service.Server), IWeb, IDisposable
{
    const int ReplyLimit = 8 * 1024 * 1024;

    // A proxy named in the environment cannot reach this machine's ports, and must not see tokens in the clear.
    static readonly Lazy<HttpClient> far = new(() => NewClient(useProxy: true)), near = new(() => NewClient(useProxy: false));

    readonly CancellationTokenSource closing = new();
    readonly List<Task> underWay = [];
    HostedServer? hosted;

    public void Send(WebRequest request, Action<WebReply> answer) => Serve(answer, WebReply.Failure("No network"), reply =>
    {
        var server = request.Address.StartsWith("http", StringComparison.OrdinalIgnoreCase)
            ? null
            : hosted ??= new HostedServer(Services.WorldFolder);
        underWay.RemoveAll(task => task.IsCompleted);
        underWay.Add(Task.Run(async () => reply(await Exchange(request, server))));
    });

    public void AwaitReplies()
    {
        if (underWay.Count == 0)
            return;
        Task.WaitAll(underWay);
        underWay.Clear();
    }

    public void Dispose()
    {
        closing.Cancel();
        AwaitReplies();
        hosted?.Dispose();
    }

    // An answer meant for a game that has shut down must not reach the next one.
    protected override void Deliver(Action answer) => Stage.Post(() =>
    {
        if (!closing.IsCancellationRequested)
            answer();
    });

    static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        Timeout = TimeSpan.FromMinutes(1),
        MaxResponseContentBufferSize = ReplyLimit,
    };

    async Task<WebReply> Exchange(WebRequest request, HostedServer? server)
    {
        try
        {
            var address = new Uri((server == null ? "" : await server.Address()) + request.Address);
            using var message = new HttpRequestMessage(request.Body == null ? HttpMethod.Get : HttpMethod.Post, address);
            if (request.Body != null)
                message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
            if (request.Token != "")
                message.Headers.Authorization = new("Bearer", request.Token);
            using var response = await (address.IsLoopback ? near : far).Value.SendAsync(message, closing.Token);
            return response.IsSuccessStatusCode
                ? new(await response.Content.ReadAsStringAsync(closing.Token))
                : WebReply.Failure($"HTTP {(int)response.StatusCode}");
        }
        catch (Exception problem)
        {
            // A bad address, a dead line or a server that cannot start: to the game they are all a network error.
            return WebReply.Failure($"{problem.GetType().Name}: {problem.Message}");
        }
    }
}
