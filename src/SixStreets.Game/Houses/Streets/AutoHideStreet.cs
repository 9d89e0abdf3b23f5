namespace SixStreets.Game.Houses;

/// <summary>Makes a street transparent, and so free to draw, while it is scrolled out of the screen.</summary>
public sealed class AutoHideStreet : Behaviour
{
    const double updateTime = 0.05;

    /// <summary>In world units.</summary>
    const float topBuffer = 3, bottomBuffer = 1;

    ScrollView? list;

    /// <summary>Whether a street at this world height shows on a screen that reaches this far up and down.</summary>
    static bool IsInView(float y, float screenTop) => y >= bottomBuffer - screenTop && y <= screenTop + topBuffer;

    protected override void OnFirstFrame()
    {
        Every(updateTime, Check);

        // A flung list would otherwise bring a street into view between two checks.
        list = Node.GetAbove<ScrollView>();
        list?.Scrolled += Check;
    }

    protected override void OnDestroyed() => list?.Scrolled -= Check;

    void Check()
    {
        // No fixed point of a street stays in the band for as long as the street is in view, so take the one nearest the middle.
        var street = Node.CanvasBounds;
        float height = Math.Clamp(0, street.Min.Y, street.Max.Y) / Stage.UnitsPerWorldUnit + bottomBuffer;
        Node.Alpha = IsInView(height, Stage.Size.Y / 2 / Stage.UnitsPerWorldUnit) ? 1 : 0;
    }
}
