namespace SixStreets.Game.Online;

/// <summary>The invitation track's own colours.</summary>
static class InviteColors
{
    /// <summary>The outlines of the two staff members' names.</summary>
    public static readonly Color HalfwayName = Color.Hex(0xB43C00), LastName = Color.Hex(0xB4007D);

    /// <summary>Tints the marks of the steps that are reached, and of the next.</summary>
    public static readonly Color Lit = Color.Hex(0xFFFFE1);

    /// <summary>Tints a staff member who has been won.</summary>
    public static readonly Color Given = Color.Hex(0x343434).WithAlpha(82 / 255f);
}
