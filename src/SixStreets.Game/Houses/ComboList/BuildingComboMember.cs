namespace SixStreets.Game.Houses;

/// <summary>One house of a combo, in the list or in a recommendation: a nameless silhouette while it is locked.</summary>
public sealed class BuildingComboMember : Column
{
    readonly SceneFrame picture;
    readonly Label name = new Label(TextStyles.Small).Named("Name");

    public BuildingComboMember(ComboMemberData member, float width, float height) : base(gap: 4)
    {
        (Name, Width, buildingID) = ($"Member {member.memberBuildingID}", width, member.memberBuildingID);
        this.With(picture = new SceneFrame(height: height) { Sprite = member.Sprite }, name);
    }

    public int buildingID { get; }

    /// <summary>The members side by side, with a plus between each two.</summary>
    public static IEnumerable<Node> Joined(IEnumerable<BuildingComboMember> members) =>
        members.Between(() => Icons.Image("plus", Icons.Small).At(0, 20));

    public void Refresh(string lockedName)
    {
        bool unlocked = BuildingComboController.CheckIfHouseUnlocked(buildingID);
        picture.Picture.Tint = unlocked ? Color.White : Theme.Silhouette.Faded(0.6f);
        name.Text = unlocked ? HouseController.Instance.buidings[buildingID - 1].Name.Tr() : lockedName;
    }
}
