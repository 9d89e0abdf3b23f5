namespace SixStreets.Game.Platform;

/// <summary>Opens pages and mail outside the game.</summary>
public interface ILinks
{
    void Open(string address);
}

/// <summary>The links that are put together from several settings.</summary>
public static class LinkShortcuts
{
    public static void OpenStorePage(this ILinks links)
    {
        if (Services.Settings.Links.StorePage is not "" and var page)
            links.Open(page + Uri.EscapeDataString(Services.Settings.AppIdentifier));
    }

    /// <summary>Starts a mail to support. Subject and body are plain text; spaces travel as "%20", never as "+".</summary>
    public static void OpenSupportMail(this ILinks links, string subject, string body)
    {
        if (Services.Settings.Links.SupportMail is not "" and var address)
            links.Open($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }
}
