/*
 * Lays out a text over a no and a yes button, shared by AskDialogController and
 * ChangeNameDialogController, which bind the buttons and pass differing names.
 */
namespace SixStreets.Game.UI;

public sealed class QuestionLayout : DialogFrame
{
    public readonly Label message;
    public readonly KitButton yes, no;

    public QuestionLayout(string name = "Question Dialog") : base(name) =>
        Body = new Column(Theme.LargeGap)
        {
            new Box(padding: Theme.Gap) { (message = new Label(TextStyles.Message).Named("Message").Stretched()) },
            Buttons.Row(no = Buttons.Cancel("COMMON_NO").Named("No"), yes = Buttons.Confirm("COMMON_YES").Named("Yes").Spending()),
        };
}
