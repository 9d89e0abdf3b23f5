/*
 * Builds a card with two alternative rows: the next decoration to unlock, with its picture,
 * condition and progress, and a message that all are unlocked. Neither row is hidden here, so the
 * code that fills the card has to choose between them.
 */
namespace SixStreets.Game.Houses;

/// <summary>A locked decoration and how near it is, or word that none is left.</summary>
public sealed class DecoDetailLayout : Card
{
    /// <summary>
    /// Shared by the picture and the row around it, so that a change reaches both.
    /// </summary>
    const float InnerHeight = 150;

    public readonly PictureFrame iconImg = new(InnerHeight, Tone.Header);
    public readonly Label nameText = new Label(TextStyles.Heading.Left()).Named("Name");
    public readonly Label descText = new Label(TextStyles.Small.Left()).Named("Condition");
    public readonly Bar progressBar = new Bar(Tone.Reward).Named("Progress");
    public readonly Node next, noNextDecoText;

    public DecoDetailLayout() : base(Tone.Header.Pale) => this.Named("Deco Detail").With(
        next = new Row(Theme.Gap)
        {
            iconImg.With(Icons.Image("lock", Icons.Medium).OnCorner(Anchors.BottomRight, 18)),
            new Column(6)
            {
                new Row(Theme.SmallGap) { nameText.Growing(), new Pill("DECO_NEXT", Tone.Header, height: 50) },
                descText,
                progressBar,
            }.Growing(),
        }.Sized(height: InnerHeight),
        noNextDecoText = new Row(Theme.Gap) { Icons.Image("done", Icons.Medium), new Label(TextStyles.Body, "DECO_ALL_UNLOCKED") }
            .Named("All Unlocked"));
}
