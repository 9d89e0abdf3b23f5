/*
 * Lays out the choice between the cloud's save and this device's game: a question, four rows of
 * figures and two buttons. The figures' labels are made by field initialisers, so they exist
 * before the constructor puts them into rows. LoadGameDialogController writes their text, binds
 * the buttons and calls OfferToKeep before it shows the dialog.
 */
namespace SixStreets.Game.Core;

public sealed class LoadGameLayout : DialogFrame
{
    public readonly Label dateText = Entry("Date"), savedRanks = Entry("Rank");
    public readonly Label savedStaffs = Entry("Staff"), savedLollipops = Entry("Lollipops");
    public readonly KitButton loadGameButton, newGameButton;

    /// <summary>
    /// Made without a term; OfferToKeep sets it together with the label of newGameButton, so the
    /// two always match.
    /// </summary>
    readonly Label question = new(TextStyles.Message);

    public LoadGameLayout() : base("Load Game Dialog", "LOAD_GAME_TITLE", closable: false) =>
        Body = new Column(Theme.LargeGap)
        {
            question,
            new Well
            {
                new InfoRow("LOAD_GAME_DATE", dateText, Icons.Image("cloud")),
                new Divider(),
                new InfoRow("LOAD_GAME_RANK", savedRanks, Icons.Image("star")),
                new Divider(),
                new InfoRow("LOAD_GAME_STAFF", savedStaffs, Icons.Image(ResourceCode.Staff)),
                new Divider(),
                new InfoRow("RES_LOLLIPOP", savedLollipops, Icons.Image(ResourceCode.Lollipops)),
            },
            Buttons.Row(
                newGameButton = Buttons.Danger("LOAD_GAME_NEW").Named("New Game"),
                loadGameButton = Buttons.Confirm("LOAD_GAME_LOAD").Named("Load Game")),
        };

    /// <summary>On a device that has a game too, the choice is between the two.</summary>
    public void OfferToKeep(bool hasOwnGame) => (question.Term, newGameButton.Label.Term) =
        hasOwnGame ? ("LOAD_GAME_TEXT_TWO", "LOAD_GAME_KEEP") : ("LOAD_GAME_TEXT", "LOAD_GAME_NEW");

    /// <summary>
    /// Static because field initialisers call it, and those cannot use instance methods.
    /// </summary>
    static Label Entry(string name) => new Label(TextStyles.Heading).Named(name);
}
