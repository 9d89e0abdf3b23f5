/*
 * Builds a panel from a picture, the caller's title and description, a fixed note and two buttons.
 * It binds neither button, so whoever opens it must give both share and cancel their work.
 */
namespace SixStreets.Game.Platform;

/// <summary>What stands in for a social network's sharing screen.</summary>
public sealed class ShareLayout : DialogFrame
{
    public readonly KitButton share = Buttons.Confirm("STANDIN_SHARE").Named("Share"), cancel = Buttons.Cancel().Named("Cancel");

    /// <summary>
    /// Title and description are shown as the caller wrote them, through Text; the fixed wording
    /// goes in by key.
    /// </summary>
    public ShareLayout(string title, string description) : base("Share Panel", "STANDIN_SHARE_TITLE", closable: false) =>
        Body = new Column(Theme.LargeGap)
        {
            new Well
            {
                new Row(Theme.Gap)
                {
                    Icons.Image("app", 160),
                    new Column(4)
                    {
                        new Label(TextStyles.Heading.Left()) { Text = title },
                        new Label(TextStyles.Paragraph) { Text = description },
                    }.Growing(),
                },
            },
            new Label(TextStyles.Message, "STANDIN_SHARE_NOTE"),
            Buttons.Row(cancel, share),
        };
}
