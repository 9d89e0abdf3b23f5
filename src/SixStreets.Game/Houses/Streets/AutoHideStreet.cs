namespace SixStreets.Game.Houses;

/// <summary>Makes a street transparent, and so free to draw, while it is scrolled out of the screen.</summary>
public sealed class AutoHideStreet : Behaviour
{
    const double updateTime = 0.05;

    /// <summary>In world units.</summary>
    const float topBuffer = 3, bottomBuffer = 1;

    ScrollView? list;

    /// <summary>Whether a street with its origin at this world height shows on a screen that reaches this far up and down.</summary>
    public static bool IsInView(float y, float screenTop) => y >= bottomBuffer - screenTop && y <= screenTop + topBuffer;

    protected override void OnFirstFrame()
    {
        Every(updateTime, Check);

        // A flung list would otherwise bring a street into view between two checks.
        list = Node.GetAbove<ScrollView>();
        list?.Scrolled += Check;
    }

    protected override void OnDestroyed() => list?.Scrolled -= Check;

    void Check() => Node.Alpha = IsInView(Node.WorldPosition.Y, Stage.Size.Y / 2 / Stage.UnitsPerWorldUnit) ? 1 : 0;
}
