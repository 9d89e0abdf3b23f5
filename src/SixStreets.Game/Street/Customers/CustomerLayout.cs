namespace SixStreets.Game.Street;

/// <summary>One walker: a point at its feet, with its bubble overhead and its reward above that.</summary>
public sealed class CustomerLayout : Node
{
    const float BodyWidth = 116, BubbleTip = 168, BubbleHeight = 100;

    /// <summary>How far under its bubble a walker still answers a tap: the top of the head.</summary>
    const float HeadDepth = 40;

    /// <summary>The bubble's pictures are drawn a little large for a figure of this height.</summary>
    const float BubbleFit = 0.86f;

    public readonly Image bubbleImage = new() { Name = "Bubble" }, coinImage = new(), boosterIcon = new(), earnImage = new();
    public readonly Node boosterImage = new("Booster Frame");

    /// <summary>Covers the bubble and the head under it, or the body of a walker with no bubble, such as a thief.</summary>
    public readonly Button coinButton = new("Coin Button");

    public readonly Label textEarn = new(CriticalHit.None.Style);
    public readonly Row reward = new(gap: 6) { Name = "Reward" };

    public CustomerLayout() : base("Customer")
    {
        boosterImage.Add([
            new Image("Street/Bubbles/booster_frame"),
            boosterIcon.Sized(52, 52).At(0, 7),
            Icons.Image("ad", 36).At(30, -22),
        ]);
        bubbleImage.Add([coinImage.Sized(60, 60).At(0, 6), boosterImage.Hidden()]);
        var overhead = new Node { bubbleImage.Anchored(Anchors.Bottom) }.At(0, BubbleTip);
        overhead.Add(new Floating { perRadian = 0.07f, radius = 3, radian = Scatter.Between(0, MathF.Tau) });
        overhead.EachStep(() => overhead.Scale = new(BubbleFit * (1 + 0.1f * coinButton.Lift)));
        Add([overhead, coinButton.Anchored(Anchors.Bottom), reward.With(earnImage, textEarn).Hidden()]);
        SizeBubble(1);
    }

    public Figure spineChar { get; private set; } = new(Rigs.Person);

    public void Wear(Figure figure)
    {
        spineChar.Hidden().Destroy();
        Add(spineChar = figure.At(0, 0).Scaled(0.5f));
        figure.SendToBack();
    }

    /// <param name="factor">0 for no bubble.</param>
    /// <remarks>A body with a bubble takes no taps, so that a hold on the house behind a queue still opens the house.</remarks>
    public void SizeBubble(float factor)
    {
        bubbleImage.Scaled(Math.Max(factor, 1));
        if (factor == 0)
            coinButton.Sized(BodyWidth, BubbleTip).Anchored(Anchors.Bottom);
        else
            coinButton.Sized(Math.Max(Theme.Target, BubbleHeight * BubbleFit * factor), HeadDepth + BubbleHeight * factor)
                .Anchored(Anchors.Bottom, y: BubbleTip - HeadDepth);
    }

    /// <summary>Floats the reward up, and takes it away again.</summary>
    public void ShowReward(double seconds)
    {
        earnImage.Size = new(textEarn.Style.Size * 1.15f);
        reward.At(73, 300).Active = true;
        reward.MoveToY(400, seconds).Then(() => reward.Active = false);
    }
}
