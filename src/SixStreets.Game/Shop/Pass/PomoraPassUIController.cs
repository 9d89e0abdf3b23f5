/*
 * Answers the taps on the pass page. The bubble and the board are switched together, since the
 * board catches the tap that closes the bubble.
 */
namespace SixStreets.Game.Shop;

/// <summary>The pass tab: a tap on a benefit explains it, and a tap anywhere else puts the explanation away.</summary>
public sealed class PomoraPassUIController() : Controller<PomoraPassUIController, PassPageLayout>(new())
{
    public void OnClickItem(Node clickedItem)
    {
        // The button's name is the key to its benefit; a name that matches none would leave the
        // previous text in the bubble.
        if (PassBenefit.All.FirstOrDefault(benefit => benefit.Name == clickedItem.Name) is { } benefit)
            Layout.dialogContent.Term = benefit.Text;
        Layout.itemDetailsDialog.Active = Layout.pomoraPassPreviewBoard.Active = true;
        Layout.PointAt(clickedItem);
    }

    public void OnClickPomoraPassPreviewBoard() =>
        Layout.itemDetailsDialog.Active = Layout.pomoraPassPreviewBoard.Active = false;

    protected override void OnCreated()
    {
        foreach (var button in Layout.benefits)
            button.Bind(() => OnClickItem(button));
        Layout.pomoraPassPreviewBoard.Bind(OnClickPomoraPassPreviewBoard);
        Layout.terms.Bind(ShopController.TermsOfUseOpenUrl);
        Layout.privacy.Bind(ShopController.PrivacyPolicyOpenUrl);
    }

    /// <summary>
    /// A page left with an explanation open comes back without it.
    /// </summary>
    protected override void OnEnabled() => OnClickPomoraPassPreviewBoard();
}
