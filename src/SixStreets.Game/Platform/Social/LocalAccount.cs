namespace SixStreets.Game.Platform;

/// <summary>A pretend social account, whose id is the same on every device.</summary>
public sealed record LocalAccount(string Id, string Name, string Portrait)
{
    public static IReadOnlyList<LocalAccount> All { get; } =
    [
        new("local-robin", "Robin", "Textures/New UI 2.0/Staff Icon/staff016"),
        new("local-wren", "Wren", "Textures/New UI 2.0/Staff Icon/staff005"),
        new("local-finch", "Finch", "Textures/New UI 2.0/Staff Icon/staff009"),
    ];
}
