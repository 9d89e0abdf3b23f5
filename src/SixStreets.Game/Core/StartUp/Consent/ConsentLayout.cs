/*
 * Lays out the consent dialog and exposes its two buttons and checkbox to
 * TermsAndConditionController, which opens the policy, enables acceptance only while the box is
 * ticked, and stores the consent.
 */
namespace SixStreets.Game.Core;

public sealed class ConsentLayout : DialogFrame
{
    /// <summary>
    /// Assigned in the midst of building Body, so the constructor must keep those inner
    /// assignments.
    /// </summary>
    public readonly KitButton privacyPolicyButton, acceptButton;
    public readonly Checkbox agreePPButton;

    public ConsentLayout() : base("Consent Dialog", "CONSENT_TITLE") =>
        Body = new Column(Theme.LargeGap)
        {
            new Row(Theme.Gap)
            {
                Icons.Image("shield", 150),
                new Label(TextStyles.Message.Left(), "CONSENT_TEXT").Growing(),
            },
            (privacyPolicyButton = Buttons.Action("CONSENT_POLICY", "news").Named("Privacy Policy").Sized(680)),
            new Well { (agreePPButton = new Checkbox("CONSENT_AGREE").Named("Agree")) },
            Buttons.Row(acceptButton = Buttons.Confirm("CONSENT_ACCEPT").Named("Accept")),
        };
}
