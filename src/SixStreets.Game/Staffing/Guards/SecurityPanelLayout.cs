/*
 * Stacks one guard post per village in a dialog; the posts are numbered from 1 but indexed from 0,
 * so village 1 is securityItems[0].
 */
namespace SixStreets.Game.Staffing;

public sealed class SecurityPanelLayout : DialogFrame
{
    /// <summary>One for each village.</summary>
    public readonly SecurityItem[] securityItems =
        [.. Enumerable.Range(1, WorldSize.Villages).Select(number => new SecurityItem(number))];

    public SecurityPanelLayout() : base("Security Panel", "STAFF_GUARD_POSTS") =>
        Body = new Column(Theme.SmallGap) { securityItems };
}
