/*
 * Fills one reusable overlay from a PopUpContent and shows it. It does not derive from
 * DialogController, so it has no fade and does not enter OpenDialogs.
 */
namespace SixStreets.Game.UI;

/// <summary>Shows a picture over the screen until the next tap.</summary>
public sealed class PopUpDialogController() : Controller<PopUpDialogController, PopUpLayout>(new())
{
    /// <summary>
    /// A call while a picture is showing replaces it at once.
    /// </summary>
    public void CallPopUpDialog(PopUpContent contents, bool withText)
    {
        var (image, caption) = (Layout.contentImg, Layout.contentText);
        image.Sprite = contents.assigningImg;
        (image.Size, image.Position) = (contents.contentImageSize, contents.offsetInRectTransform);
        (caption.Size, caption.Position) = (contents.contentTextSize, contents.textOffsetInRectTransform);
        (caption.Active, caption.Text) = (withText, withText ? contents.desiredText : "");
        Layout.Active = true;
        Layout.BringToFront();
    }

    /// <summary>
    /// Bound once; a tap only deactivates the layout, and its contents stay until the next call.
    /// </summary>
    protected override void OnCreated() => Layout.backgroundButton.Bind(() => Layout.Active = false);
}
