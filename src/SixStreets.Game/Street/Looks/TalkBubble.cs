/*
 * Draws the bubble, which pops from 0.4 to 0.85 of its size, and gives each dot its own step that
 * sets its height from the shared clock.
 */
namespace SixStreets.Game.Street;

/// <summary>The chatter of two walkers: three hopping dots. Placed at a walker's middle, it floats overhead.</summary>
public sealed class TalkBubble : Node
{
    const int Dots = 3;
    const float DotGap = 24, DotLine = 7, HopHeight = 9, HopsPerSecond = 1.4f;

    public TalkBubble() : base("Talk Bubble")
    {
        var bubble = new Image("Street/Bubbles/talk").At(-30, 130).Scaled(0.4f);
        for (int i = 0; i < Dots; i++)
            bubble.Add(Dot(i));
        Add(bubble);
        bubble.ScaleTo(0.85f, 0.2, Ease.OutBack);
    }

    static Image Dot(int index)
    {
        var dot = new Image("Effects/dot") { Tint = Theme.QuietInk }.Sized(17, 17).At((index - 1) * DotGap, DotLine);
        dot.EachStep(() =>
        {
            // Each dot trails the one before by a sixth of a turn, about 0.12 seconds. The sine's
            // negative half is cut to 0, so a dot rests for half of each turn.
            double turn = Clock.Elapsed * HopsPerSecond - (double)index / (2 * Dots);
            dot.Y = DotLine + HopHeight * (float)Math.Max(0, Math.Sin(turn * Math.Tau));
        });
        return dot;
    }
}
