namespace SixStreets.Game.Core;

/// <summary>Asks for consent to the privacy policy. Closed without it, nothing is stored, so the next tap asks again.</summary>
public sealed class TermsAndConditionController() : DialogController<TermsAndConditionController, ConsentLayout>(new())
{
    Action? callback;

    public void OpenDialog(Action? afterAcceptance)
    {
        if (!IsClosed)
            return;
        callback = afterAcceptance;
        Layout.agreePPButton.IsOn = Layout.acceptButton.Interactable = false;
        Show();
    }

    protected override void OnCreated()
    {
        Layout.agreePPButton.Changed += OnPrivacyPolicyChecked;
        Layout.privacyPolicyButton.Bind(LinkButtons.OpenPrivacyPolicy);
        Layout.acceptButton.Bind(OnTermsAccepted);
    }

    void OnPrivacyPolicyChecked(bool agrees) => Layout.acceptButton.Interactable = agrees;

    void OnTermsAccepted()
    {
        CloseDialog();
        Preferences.SetInt(PrefKeys.AgreePrivacyPolicy, 1);
        callback?.Invoke();
    }
}
