/*
 * Turns each request into a plain-text reply. Serve asks Answer for the Reply and writes it out;
 * Answer checks the connection and the method, then passes the path on to Get or Post. Both match
 * it without its leading slashes, and a path that matches nothing gives a 404. What an endpoint
 * needs from the request reaches it as strings.
 */
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace SixStreets.Server;

/// <summary>Hands each request to its endpoint. It allows the game's doubled slashes and any version suffix.</summary>
sealed class Router(AccountEndpoints accounts, MailEndpoints mail, NewsFile news)
{
    const string Bearer = "Bearer ";

    public async Task Serve(HttpContext context)
    {
        var reply = await Answer(context);
        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = "text/plain; charset=utf-8";
        // A claim is a GET, which nothing on the way may answer from memory.
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.WriteAsync(reply.Text);
    }

    /// <summary>
    /// The path has already lost its leading slashes, so the constant must lose its own:
    /// "//save_minor_data/save_minor_data.php" then equals SingleValues.
    /// </summary>
    static bool Is(string path, string known) => path == known.TrimStart('/');

    /// <summary>
    /// For Upload, "save_user_data/save_user_data_12.php" passes. What stands between the prefix
    /// and ".php" is not looked at.
    /// </summary>
    static bool IsAnyVersionOf(string path, string known) =>
        path.StartsWith(known.TrimStart('/'), StringComparison.Ordinal) && path.EndsWith(".php", StringComparison.Ordinal);

    /// <summary>
    /// "bearer abc" gives "abc". A missing header or another scheme gives "", so the endpoint has
    /// to decide what no token means.
    /// </summary>
    static string TokenOf(HttpRequest request) =>
        request.Headers.Authorization.ToString() is var header && header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase)
            ? header[Bearer.Length..]
            : "";

    async Task<Reply> Answer(HttpContext context)
    {
        var request = context.Request;
        // Plain HTTP is answered only over loopback. A peer without a known address counts as
        // remote.
        if (!request.IsHttps && !(context.Connection.RemoteIpAddress is { } peer && IPAddress.IsLoopback(peer)))
            return Reply.Error(HttpStatusCode.Forbidden);

        string path = (request.Path.Value ?? "").TrimStart('/');
        if (HttpMethods.IsGet(request.Method))
            return Get(path, request.Query);
        if (!HttpMethods.IsPost(request.Method))
            return Reply.Error(HttpStatusCode.MethodNotAllowed);
        try
        {
            // Strict decoding turns a damaged body into the 400 below; the default would put
            // U+FFFD in place of the bad bytes and pass the text on.
            using var body = new StreamReader(request.Body, new UTF8Encoding(false, throwOnInvalidBytes: true), false);
            return Post(path, await body.ReadToEndAsync(context.RequestAborted), TokenOf(request));
        }
        catch (BadHttpRequestException problem)
        {
            // A body over the server's size limit ends here, as a 413.
            return Reply.Error((HttpStatusCode)problem.StatusCode);
        }
        catch (DecoderFallbackException)
        {
            return Reply.Error(HttpStatusCode.BadRequest);
        }
    }

    /// <summary>
    /// A missing query value arrives as "", not null.
    /// </summary>
    Reply Get(string path, IQueryCollection query) => (path, query["device_id"].ToString()) switch
    {
        (ServerPaths.News, _) => new(news.Read()),
        (ServerPaths.CheckMail, var device) => mail.Check(device),
        (ServerPaths.ClaimMail, var device) => mail.Claim(device, query["serial_number"].ToString()),
        (ServerPaths.ClaimAllMail, var device) => mail.ClaimAll(device),
        _ => Reply.Error(HttpStatusCode.NotFound),
    };

    Reply Post(string path, string body, string token) => path switch
    {
        ServerPaths.Bind => accounts.Bind(body),
        ServerPaths.TakeoverCheck => accounts.CheckTakeover(body, token),
        _ when Is(path, ServerPaths.SingleValues) => accounts.SaveSingleValues(body, token),
        _ when IsAnyVersionOf(path, ServerPaths.Upload) => accounts.Upload(body, token),
        _ when IsAnyVersionOf(path, ServerPaths.Download) => accounts.Download(body, token),
        _ => Reply.Error(HttpStatusCode.NotFound),
    };
}
