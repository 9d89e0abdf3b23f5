/*
 * Pops up a picture and a cheer for a grade from 0 to BestGrade, growing and swinging into place,
 * with confetti for the highest.
 */
namespace SixStreets.Game.MiniGame;

/// <summary>Cheers two, three, or more rows cleared in one turn.</summary>
public sealed class ComboBubble : Image
{
    /// <summary>
    /// Has to stay the last index of grades, which Show reads without a range check.
    /// </summary>
    public const int BestGrade = 2;

    static readonly (string Picture, string Term)[] grades =
    [
        ("Puzzle/bubble_nice", "PUZZLE_NICE"),
        ("Puzzle/bubble_great", "PUZZLE_GREAT"),
        ("Puzzle/bubble_perfect", "PUZZLE_PERFECT"),
    ];

    readonly Label cheer = new Label(TextStyles.Banner).Sized(400);

    public ComboBubble() => this.Named("Combo Bubble").With(cheer).Hidden();

    public void Show(int grade)
    {
        (Sprite, cheer.Term, Active) = (Sprites.Load(grades[grade].Picture), grades[grade].Term, true);
        (Scale, Rotation) = (new(0.3f), grade % 2 == 0 ? -14 : 14);
        // Better grades end larger: 0.9, 1.02 and 1.14.
        this.ScaleTo(0.9f + 0.12f * grade, 0.3, Ease.OutBack);
        // Swings past upright to a third of the starting tilt: from -14 to about 4.7.
        this.RotateTo(-Rotation / 3, 0.3, Ease.OutBack);
        if (grade == BestGrade)
            Effects.Confetti(this, count: 50).SendToBack();
    }
}
