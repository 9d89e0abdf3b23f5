/*
 * Builds the rating dialog and draws a given rating, leaving every decision to the controller that
 * binds its buttons. The constructor wraps each star picture in a button. ShowRating later changes
 * the sprites of those same pictures, so the buttons and their bindings stay as they are.
 */
namespace SixStreets.Game.UI;

public sealed class RatingLayout : DialogFrame
{
    public const int MostStars = 5;

    public readonly IReadOnlyList<Button> stars;
    public readonly KitButton yes, no, feedback;

    readonly Image starImage = new Image().Sized(220, 220);
    readonly Image[] starPictures = [.. Enumerable.Range(0, MostStars).Select(_ => Icons.Image("star", 128))];

    public RatingLayout() : base("Rating Dialog", "RATE_TITLE")
    {
        stars = [.. starPictures.Select((picture, index) => Buttons.Around(picture, $"Star {index + 1}"))];
        Body = new Column(Theme.Gap)
        {
            new Label(TextStyles.Message, "RATE_QUESTION"),
            new Well { starImage, new Row(Theme.SmallGap) { stars } },
            new InfoRow("RATE_FEEDBACK_HINT", feedback = Buttons.Action("RATE_FEEDBACK", "mail").Compact(320).Named("Feedback")),
            Buttons.Row(no = Buttons.Cancel().Named("No"), yes = Buttons.Confirm("RATE_SEND").Named("Yes")),
        };
    }

    /// <summary>
    /// The count is also part of a sprite's name: 3 loads rating_3, fills the stars at indexes 0 to
    /// 2 and empties 3 and 4.
    /// </summary>
    public void ShowRating(int count)
    {
        starImage.Sprite = Icons.Load($"rating_{count}");
        starImage.Scaled(0.8f).ScaleTo(1, 0.2, Ease.OutBack);
        foreach (var (index, picture) in starPictures.Index())
            picture.Sprite = Icons.Load(index < count ? "star" : "star_empty");
    }
}
