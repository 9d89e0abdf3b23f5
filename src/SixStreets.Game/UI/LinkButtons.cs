namespace SixStreets.Game.UI;

/// <summary>What the buttons that lead out of the game do. Where the settings name no address, they say so.</summary>
public static class LinkButtons
{
    static LinkSettings Addresses => Services.Settings.Links;

    public static void OpenSocialPage() => Open(Addresses.SocialPage);

    public static void OpenPhotoPage() => Open(Addresses.PhotoPage);

    public static void OpenOtherGame() => Open(Addresses.OtherGamePage);

    public static void OpenRenewalAgreement() => Open(Addresses.RenewalAgreement);

    /// <summary>The player is asked to agree to it, so without a page there is at least the gist.</summary>
    public static void OpenPrivacyPolicy()
    {
        if (Addresses.PrivacyPolicy == "")
            MsgDialogController.Instance.OpenDialog("CONSENT_POLICY".Tr(), "LINK_PRIVACY_IN_SHORT".Tr());
        else
            Open(Addresses.PrivacyPolicy);
    }

    public static void WriteToSupport(string subject, string body)
    {
        if (Addresses.SupportMail == "")
            MsgDialogController.Notice("LINK_NO_MAIL".Tr());
        else
            Services.Links.OpenSupportMail(subject, body);
    }

    static void Open(string address)
    {
        if (address == "")
            MsgDialogController.Notice("LINK_NO_PAGE".Tr());
        else
            Services.Links.Open(address);
    }
}
