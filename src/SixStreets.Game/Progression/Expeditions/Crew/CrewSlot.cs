namespace SixStreets.Game.Progression;

/// <summary>One of the three places in the crew: a member with its stars, or an invitation to choose one.</summary>
public sealed class CrewSlot : ClickingButton
{
    public const float Side = 188;

    readonly StaffPortrait portrait = new(Side);
    readonly Image stars = new Image().Sized(height: 50).OnCorner(Anchors.Bottom, 0);
    readonly Node add = new Image(Tone.Confirm.Paint("button_round")) { Icons.Image("plus", 40).At(0, 2) }
        .Sized(72, 72).OnCorner(Anchors.BottomRight, 18);

    public CrewSlot(int number) : base($"Crew Slot {number}") => this.With(portrait, stars, add);

    public void Show(Staff? member, bool editable)
    {
        if (member == null)
            portrait.ShowNobody();
        else
            portrait.Show(member);
        portrait.level.Active = false;
        stars.Sprite = member?.StarsPicture;
        (Interactable, add.Active) = (editable, editable && member == null);
    }
}
