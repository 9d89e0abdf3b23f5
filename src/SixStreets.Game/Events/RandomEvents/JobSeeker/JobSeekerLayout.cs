namespace SixStreets.Game.Events;

/// <summary>The job seeker with their name and rarity, their figures, their skill and their price.</summary>
public sealed class JobSeekerLayout : DialogFrame
{
    public readonly StaffStand stand = new();
    public readonly Node fiveStarEffect = new Node("Five Star Effect") { Effects.Halo(640), Effects.Twinkle(380) }.At(-190, 0);
    public readonly Label staffName = new Label(TextStyles.Name).Named("Staff Name");
    public readonly Image rarity = new Image().Sized(height: 60);
    public readonly Pill newBadge = Badges.Tag().Named("New").At(10, 28);
    public readonly Pill staffLevel = new Pill(tone: Tone.Header, height: 52).Named("Staff Level");

    public readonly StatTile material = new StatTile("COMMON_EARNS", null).Named("Material");
    public readonly StatTile learningPoint = StatTile.Learning();
    public readonly StatTile successRate = StatTile.Success();
    public readonly SkillView skill = new();
    public readonly Pill nextSkillLevel = new("", Tone.Confirm, height: 52);

    public readonly SalePrice price = new();
    public readonly KitButton noButton = Buttons.Cancel("EVENT_NO_THANKS").Named("No Button").Tall();
    public readonly PriceButton payButton = Buttons.Price("SELF_RECOMMENDATION_EVENT_HIRE").Named("Pay Button");

    public JobSeekerLayout() : base("Self Recommendation Dialog")
    {
        skill.levels.With(Icons.Image("arrow_right", 36), nextSkillLevel);
        var card = new Card { staffName, rarity, new Row { staffLevel }, newBadge }.Sized(380).At(190, 20);
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 490)
            {
                SceneFrame.Clipped(fiveStarEffect, stand.Anchored(Anchors.Bottom, -190, 28), card),
            },
            new Grid(3, Theme.SmallGap) { material, learningPoint, successRate },
            skill,
            price,
            Buttons.Row(noButton, payButton),
        };
    }
}
