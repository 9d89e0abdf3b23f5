/*
 * A dimmed overlay, hidden at first, whose stretched button takes the closing tap.
 * PopUpDialogController sizes and places picture and caption.
 */
namespace SixStreets.Game.UI;

public sealed class PopUpLayout : Backdrop
{
    public readonly Button backgroundButton = new Button("Background") { Springiness = 0 }.Stretched();
    public readonly Image contentImg = new();
    public readonly Label contentText = new Label(TextStyles.OnColor.Wrapped()).Named("Caption");

    public PopUpLayout() : base(Theme.Dim) =>
        this.Named("Pop Up").Stretched().Hidden().With(backgroundButton, contentImg, contentText);
}
