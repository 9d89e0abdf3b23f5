namespace SixStreets.Game.Platform;

/// <summary>Hands web and mail addresses, and nothing else, to the system.</summary>
/// <param name="open">The window's way to open an address, which must not go through a shell; a test's way to see it.</param>
public sealed class SystemLinks(Action<string>? open = null) : ILinks
{
    public void Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return;
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            open?.Invoke(link.AbsoluteUri);
        else
            Log.Warning($"Only web and mail addresses are opened, not \"{address}\".");
    }
}
