/*
 * Draws a member's picture in a frame whose tone gives the rarity, with a pill for the level. Show
 * sets every part anew, so one portrait can pass from member to member or to nobody.
 */
namespace SixStreets.Game.Staffing;

/// <summary>A member's picture on the colour of its rarity, with the level on its lower edge.</summary>
public sealed class StaffPortrait : PictureFrame
{
    public readonly Pill level = new Pill("", Tone.Header, height: 44).Named("Level").OnCorner(Anchors.Bottom, 2);

    public StaffPortrait(float size) : base(size)
    {
        // The lower edge grows with the portrait: 8% of 176 is about 14.
        Padding = new(4, 2, 4, size * 0.08f);
        Add(level);
    }

    public void Show(Staff staff)
    {
        bool isCapped = staff.CurrentLevel >= Staff.MaxLevel;
        (Sprite, Tone) = (staff.Sprite, staff.MaterialType == StaffType.Player ? Tone.Premium : staff.RarityTone);
        (level.Text, level.Tone) = isCapped ? ("COMMON_MAX".Tr(), Tone.Reward) : (staff.LevelText, Tone.Header);
        // Hidden at level 0. MemberTile narrows this further after calling Show, so the order
        // there matters.
        level.Active = staff.CurrentLevel > 0;
    }

    public void ShowNobody() => (Sprite, Tone, level.Active) = (IconController.Instance.staffEmptyIcon, Tone.Sunken, false);
}
