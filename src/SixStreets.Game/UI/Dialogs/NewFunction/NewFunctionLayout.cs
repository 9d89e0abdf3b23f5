/*
 * Lays out the new-function notice: a house picture with a ring and a hand over it, a text and an
 * OK button.
 */
namespace SixStreets.Game.UI;

public sealed class NewFunctionLayout : DialogFrame
{
    public readonly KitButton ok;

    public NewFunctionLayout() : base("New Function Dialog", "NEW_FUNCTION_TITLE") =>
        Body = new Column(Theme.LargeGap)
        {
            new SceneFrame(height: 440)
            {
                // The hand sits 14 and −68 from the ring; move both together.
                new Image("Effects/ring").Sized(170, 170).At(30, -40),
                Icons.Image("hand", 150).At(44, -108),
            }.Set(frame => frame.Sprite = Sprites.Load("Textures/Houses/1b")),
            new Label(TextStyles.Message, "NEW_FUNCTION_CONTENT"),
            Buttons.Row(ok = Buttons.Confirm().Named("OK")),
        };
}
