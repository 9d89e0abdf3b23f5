/*
 * A dimmed overlay with spinner and message, hidden until FetchingMessageDialog.Switch activates
 * it.
 */
namespace SixStreets.Game.UI;

public sealed class WaitingLayout : Backdrop
{
    public readonly Label message = new Label(TextStyles.Message).Named("Message");

    public WaitingLayout() : base(Theme.Dim) =>
        this.Named("Waiting Overlay").Stretched().Blocking().Hidden().With(new Panel { new Spinner(), message }.Sized(680));
}
