/*
 * Lays out the account page: a row of pictures, an explanation and two actions in a well that
 * grows, with the way back below. It holds no logic of its own. SettingController binds the
 * buttons and, whenever it opens the page, shows one of the two actions and hides the other.
 */
namespace SixStreets.Game.UI;

/// <summary>Binding the game to a social account, and then sending it on to another device.</summary>
public sealed class AccountPage : Column
{
    public readonly KitButton connectFBButton, inheritButton, back;
    /// <summary>
    /// Built without a term; OpenFbLoginGroup sets one to match whether an account is bound.
    /// </summary>
    public readonly Label explanation = new(TextStyles.Message);

    public AccountPage() : base(Theme.LargeGap) => this.Named("Account Page").With(
        new Well(gap: Theme.LargeGap)
        {
            new Row(Theme.Gap)
            {
                Icons.Image("tab_village", 180),
                Icons.Image("arrow_right"),
                Icons.Image("cloud", 180),
                Icons.Image("arrow_right"),
                Icons.Image("vibrate", 180),
            },
            new Label(TextStyles.Name, "ACCOUNT_TITLE"),
            explanation,
            (connectFBButton = Buttons.Action("ACCOUNT_CONNECT", "player").Named("Connect").Sized(600)),
            (inheritButton = Buttons.Confirm("ACCOUNT_UPLOAD", "cloud").Named("Upload").Sized(600)),
        }.Growing(),
        new Row(padding: new(0, 0, 0, Theme.Gap)) { (back = Buttons.Cancel("COMMON_BACK").Named("Back")) });
}
