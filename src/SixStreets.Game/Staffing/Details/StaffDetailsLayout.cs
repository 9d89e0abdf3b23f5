/*
 * Builds the parts of the staff details dialog and stacks them: the figure in its scene, the
 * portrait beside job, note and stars, then the number tiles and the skill. Field initialisers
 * make the parts before the constructor arranges them into Body, and the dialog's controller later
 * writes its values into these same objects.
 */
namespace SixStreets.Game.Staffing;

public sealed class StaffDetailsLayout : DialogFrame
{
    /// <summary>
    /// The bubble's place is counted from the speaker, who stands 150 left of the middle, so the
    /// bubble comes 180 right of it.
    /// </summary>
    public readonly TalkingStaff speaker = new(zoom: 1.4f, bubblePosition: new(330, 250), bubbleWidth: 430);
    public readonly StaffPortrait SaffIcon = new(150);
    public readonly Label job = new Label(TextStyles.Heading.Left()).Named("Job");
    public readonly Label StaffDescriptionText = new Label(TextStyles.Caption.Left()).Named("Description");
    public readonly StarRow RareImage = new(size: 56, justify: Align.Start);
    public readonly StatTile coin = Tile(ResourceCode.Coins);
    public readonly StatTile MaterialAValue = Tile(ResourceCode.Wood), MaterialBValue = Tile(ResourceCode.Stone);
    public readonly StatTile MaterialCValue = Tile(ResourceCode.Iron), MaterialDValue = Tile(ResourceCode.Gold);
    public readonly StatTile attack = new("STAFF_DAMAGE", Icons.Load("sword"));
    public readonly StatTile LearningPointValue = StatTile.Learning();
    public readonly StatTile SuccressRateValue = StatTile.Success();
    public readonly SkillView skill = new();

    public StaffDetailsLayout() : base("Staff Details Dialog") =>
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 470) { speaker.Anchored(Anchors.Bottom, -150, 24) },
            new Row(Theme.Gap) { SaffIcon, new Column(Theme.SmallGap) { job, StaffDescriptionText, RareImage }.Growing() },
            new Column(Theme.SmallGap, new Insets(0, Theme.SmallGap, 0, 0))
            {
                new Grid(3, Theme.SmallGap) { coin, MaterialAValue, MaterialBValue, MaterialCValue, MaterialDValue, attack },
                new Grid(2, Theme.SmallGap) { LearningPointValue, SuccressRateValue },
                skill,
            },
        };

    /// <summary>
    /// Name and icon come from the same code, so a tile cannot pair one resource's name with
    /// another's picture.
    /// </summary>
    static StatTile Tile(ResourceCode code) => new(code.NameTerm, Icons.Of(code));
}
