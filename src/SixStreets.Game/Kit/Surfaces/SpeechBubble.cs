namespace SixStreets.Game.Kit;

/// <summary>A white bubble with a tail. Its pivot is the middle of its bottom edge, 32 above the tail's tip.</summary>
public class SpeechBubble : Surface
{
    public SpeechBubble(float gap = Theme.SmallGap) : base("bubble", Tone.White, gap, new(28, 22))
    {
        Pivot = Anchors.Bottom;
        Add(Tail);
    }

    /// <summary>Move it along x to point it at the speaker.</summary>
    public Image Tail { get; } = new Image("Kit/bubble_tail").Floating().Anchored(Anchors.Bottom, y: -30);

    protected override Vector2 MeasureContent(float width) => Vector2.Max(base.MeasureContent(width), new(128, 84));
}
