/*
 * Sends a lacking balance to the dialog that can help with it. OnClickNotEnough does all the work,
 * and the methods without parameters only fix its argument, so that a button can be bound to them.
 * Coins and lollipops have a dialog each, deco coins get a plain notice, and whatever is left goes
 * to the material exchange.
 */
namespace SixStreets.Game.UI;

// The one way in which the whole game reacts to a balance that is too low.
public sealed partial class UpperMenuController
{
    /// <param name="lacking"><see cref="ResourceCode.None"/> opens the material exchange on no material in particular.</param>
    public void OnClickNotEnough(ResourceCode lacking)
    {
        // Returns before the tracking, the warning and the dialogs, so a lack of deco coins is
        // neither tracked nor logged here.
        if (lacking == ResourceCode.DecoCoins)
        {
            PlayFXClick();
            MsgDialogController.Notice("MSG_NOT_ENOUGH_DECO_COIN_BUY".Tr());
            return;
        }
        // None names no balance to report, but it still gets the warning, the sound and the
        // material dialog.
        if (lacking != ResourceCode.None)
            FBTracking.Instance.Log_EVENT_NOTENOUGH_POPUP_START(lacking);
        Log.Warning(lacking switch
        {
            ResourceCode.Coins => nameof(OnClickNotEnoughCoin),
            ResourceCode.Lollipops => nameof(OnClickNotEnoughLollipops),
            _ => $"{nameof(OnClickNotEnoughMaterial)}{(int)lacking}",
        });
        PlayFXClick();
        if (lacking == ResourceCode.Coins)
        {
            NotEnoughCoinDialogController.Instance.OpenDialog(lacking);
        }
        else if (lacking == ResourceCode.Lollipops)
        {
            NotEnoughLollipopsDialogController.Instance.OpenDialog(lacking);
        }
        else
        {
            // The dialog is given the lacking code before it opens. Learning points and None come
            // this way too, since the branch takes all that is neither coins nor lollipops.
            NotEnoughMaterialDialogController.Instance.ResetData(lacking);
            NotEnoughMaterialDialogController.Instance.OpenDialog(lacking);
        }
    }

    public void OnClickNotEnoughCoin() => OnClickNotEnough(ResourceCode.Coins);

    public void OnClickNotEnoughLollipops() => OnClickNotEnough(ResourceCode.Lollipops);

    public void OnClickNotEnoughDecoCoin() => OnClickNotEnough(ResourceCode.DecoCoins);

    public void OnClickNotEnoughMaterial() => OnClickNotEnough(ResourceCode.None);

    public void OnClickNotEnoughMaterial3() => OnClickNotEnough(ResourceCode.Wood);

    public void OnClickNotEnoughMaterial4() => OnClickNotEnough(ResourceCode.Stone);

    public void OnClickNotEnoughMaterial5() => OnClickNotEnough(ResourceCode.Iron);

    public void OnClickNotEnoughMaterial6() => OnClickNotEnough(ResourceCode.Gold);

    public void OnClickNotEnoughMaterial7() => OnClickNotEnough(ResourceCode.LearningPoints);
}
