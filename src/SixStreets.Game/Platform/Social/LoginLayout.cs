/*
 * Offers one card for each pretend account and a Cancel button. The buttons do nothing by
 * themselves: LocalSocialNetwork binds them before it opens the panel.
 */
namespace SixStreets.Game.Platform;

/// <summary>What stands in for a social network's login screen.</summary>
public sealed class LoginLayout : DialogFrame
{
    /// <summary>
    /// Kept as an array so that each button is made once; the ones bound by the caller are then the
    /// same ones that the constructor puts in the row.
    /// </summary>
    public readonly (LocalAccount Account, Button Button)[] accounts = [.. LocalAccount.All.Select(one => (one, Choice(one)))];
    public readonly KitButton cancel = Buttons.Cancel().Named("Cancel");

    public LoginLayout() : base("Login Panel", "STANDIN_LOGIN_TITLE", closable: false) =>
        Body = new Column(Theme.LargeGap)
        {
            new Label(TextStyles.Message, "STANDIN_LOGIN_TEXT"),
            new Well { new Row(Theme.Gap).With([.. accounts.Select(choice => choice.Button)]) },
            new Label(TextStyles.Note, "STANDIN_LOGIN_NOTE"),
            Buttons.Row(cancel),
        };

    static Button Choice(LocalAccount account) => Buttons.Around(new Card
    {
        new PictureFrame(200, Tone.Action) { Sprite = Sprites.Load(account.Portrait) },
        new Label(TextStyles.Heading) { Text = account.Name },
    }).Named(account.Name);
}
