namespace SixStreets.Game.Staffing;

public sealed class StaffDetailsLayout : DialogFrame
{
    public readonly TalkingStaff speaker = new(zoom: 1.4f, bubblePosition: new(330, 250), bubbleWidth: 430);
    public readonly StaffPortrait portrait = new(150);
    public readonly Label job = new Label(TextStyles.Heading.Left()).Named("Job");
    public readonly Label description = new Label(TextStyles.Caption.Left()).Named("Description");
    public readonly StarRow stars = new(size: 56, justify: Align.Start);
    public readonly StatTile coin = Tile(ResourceCode.Coins), wood = Tile(ResourceCode.Wood), stone = Tile(ResourceCode.Stone);
    public readonly StatTile iron = Tile(ResourceCode.Iron), gold = Tile(ResourceCode.Gold);
    public readonly StatTile attack = new("STAFF_DAMAGE", Icons.Load("sword"));
    public readonly StatTile learningPoint = StatTile.Learning();
    public readonly StatTile successRate = StatTile.Success();
    public readonly SkillView skill = new();

    public StaffDetailsLayout() : base("Staff Details Dialog") =>
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 470) { speaker.Anchored(Anchors.Bottom, -150, 24) },
            new Row(Theme.Gap) { portrait, new Column(Theme.SmallGap) { job, description, stars }.Growing() },
            new Column(Theme.SmallGap, new Insets(0, Theme.SmallGap, 0, 0))
            {
                new Grid(3, Theme.SmallGap) { coin, wood, stone, iron, gold, attack },
                new Grid(2, Theme.SmallGap) { learningPoint, successRate },
                skill,
            },
        };

    static StatTile Tile(ResourceCode code) => new(code.NameTerm, Icons.Of(code));
}
