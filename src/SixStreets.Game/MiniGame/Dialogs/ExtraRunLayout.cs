/*
 * Lays out the offer of one more run, with a picture row, a message, a note and the watch button,
 * whose action ExtraRunDialog binds when it is constructed.
 */
namespace SixStreets.Game.MiniGame;

public sealed class ExtraRunLayout : DialogFrame
{
    public readonly KitButton watchAdButton = Buttons.WatchAd().Named("Watch");

    public ExtraRunLayout() : base("Watch Ad Panel", "PUZZLE_TITLE") => Body = new Column(Theme.Gap)
    {
        new Well
        {
            new Row(Theme.Gap)
            {
                new Image("Puzzle/face_resting").Sized(280, 280),
                Icons.Image("heart", 140),
                new Label(TextStyles.Banner, "+1"),
            },
        },
        new Label(TextStyles.Message, "PUZZLE_EXTRA_RUN_MSG"),
        new Label(TextStyles.Note, "PUZZLE_RESET_NOTE"),
        Buttons.Row(watchAdButton),
    };
}
