namespace SixStreets.Game.UI;

/// <summary>Adapts its node, once, to a screen that is not 9:16. The desktop's canvas always is.</summary>
public abstract class ScreenFitter : Behaviour
{
    const float UsualRatio = 16f / 9;

    public Vector2 Screen { get; init; } = Stage.Size;

    /// <summary>Above 1 on a screen that is taller than usual, below 1 on a wider one.</summary>
    protected float Tallness => Screen.Y / Screen.X / UsualRatio;
}

/// <summary>Keeps a stretched node clear of the notch and the home bar of a tall screen.</summary>
public sealed class ContentSizeController : ScreenFitter
{
    protected override void OnCreated()
    {
        if (Tallness > 1)
            Node.Margin = Node.Margin with { Top = 100, Bottom = 60 };
    }
}

/// <summary>Shrinks its node on a wide screen.</summary>
/// <param name="autoScaleHeith">Whether the node then still fills its parent's height.</param>
public sealed class IpadSizeFitter(bool autoScaleHeith = false) : ScreenFitter
{
    protected override void OnCreated()
    {
        float factor = Math.Min(1, Tallness);
        if (factor < 1)
            Node.Scaled(factor);
        if (autoScaleHeith && Tallness != 1 && Node.Parent is { } parent)
            Node.Height = parent.Height / factor;
    }
}
