/*
 * Runs the rating dialog: each star tap keeps a rating and redraws the layout, and Yes saves it
 * and then decides where it leads. Ratings of 4 and 5 go to the game manager's RateApp, while
 * lower ones bring a delayed message of thanks. No goes straight to CloseDialog and saves nothing.
 */
namespace SixStreets.Game.UI;

/// <summary>Asks for one to five stars. A high rating goes on to the store page, if any; others are thanked here.</summary>
public sealed class RateAppDialogController() : DialogController<RateAppDialogController, RatingLayout>(new())
{
    const string UserRateKey = "UserRate";
    const int LeastForStore = 4;
    const double ThanksDelay = 0.25;

    /// <summary>
    /// Outlives a closing, so the dialog reopens at the last star tapped; Yes without any tap sends
    /// 5.
    /// </summary>
    int userRate = RatingLayout.MostStars;

    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        Layout.ShowRating(userRate);
        Show();
    }

    protected override void OnCreated()
    {
        foreach (var (index, star) in Layout.stars.Index())
            star.Bind(() => OnClickStar(index + 1));
        Layout.yes.Bind(OnClickYesButton);
        Layout.no.Bind(CloseDialog);
        Layout.feedback.Bind(SendEmail);
    }

    void OnClickStar(int rate) => Layout.ShowRating(userRate = rate);

    void OnClickYesButton()
    {
        Preferences.SetInt(UserRateKey, userRate);
        Preferences.Flush();
        if (userRate >= LeastForStore)
            GameManager.Instance.RateApp();
        // With a store page, 3 brings the thanks and 4 does not; without one, 5 calls RateApp and
        // brings the thanks too.
        if (userRate < LeastForStore || Services.Settings.Links.StorePage == "")
            DelayAction(ThanksDelay, () => MsgDialogController.Instance.OpenDialog("MSG_DIALOG_TITLE".Tr(), "Thank You!"));
        Hide();
    }

    static void SendEmail() =>
        LinkButtons.WriteToSupport($"給<{Services.Settings.ChineseDisplayName}>的意見", "請告訴我們您的意見");
}
