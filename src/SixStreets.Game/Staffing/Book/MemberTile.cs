namespace SixStreets.Game.Staffing;

/// <summary>A member's portrait and name in the book. A tap opens the details.</summary>
public sealed class MemberTile : Button
{
    static readonly Color neverHired = new(0.3f, 0.3f, 0.3f);

    public readonly StaffPortrait portrait;

    /// <param name="showsRank">Adds the level and the stars, on a smaller portrait, as a team shows its members.</param>
    public MemberTile(Staff member, bool isCovered, bool showsRank) : base($"Member {member.id}")
    {
        portrait = new(showsRank ? 164 : 188);
        portrait.Show(member);
        portrait.level.Active &= showsRank;
        if (isCovered)
            portrait.Picture.Tint = showsRank ? neverHired : Theme.Silhouette.Faded(0.5f);
        var stars = new StarRow(size: 30, showsEmpty: false) { Count = member.Rare, Active = showsRank };
        var name = new Label(isCovered ? TextStyles.Caption : TextStyles.Small) { Text = member.DisplayName };
        Add(new Column { stars, portrait, name.Sized(portrait.Width, showsRank ? 40 : 48).At(0, showsRank ? -18 : 0) });
        Bind(() => MainDialogController.Instance.OpenStaffDetailsDialog(member));
    }
}
