namespace SixStreets.Game.UI;

public sealed class NewFunctionLayout : DialogFrame
{
    public readonly KitButton ok;

    public NewFunctionLayout() : base("New Function Dialog", "NEW_FUNCTION_TITLE") =>
        Body = new Column(Theme.LargeGap)
        {
            new Well
            {
                new Row(Theme.LargeGap, padding: Theme.Gap)
                {
                    Icons.Image("menu", 140),
                    Icons.Image("arrow_right"),
                    Icons.Image("news", 120),
                    Icons.Image("mail", 120),
                    Icons.Image("collection", 120),
                },
            },
            new Label(TextStyles.Message, "NEW_FUNCTION_CONTENT"),
            Buttons.Row(ok = Buttons.Confirm().Named("OK")),
        };
}
