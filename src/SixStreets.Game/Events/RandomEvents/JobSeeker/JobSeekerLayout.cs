/*
 * Builds the dialog in which a job seeker presents themselves: a scene with stand and name card,
 * three figures, the skill, the full price and the two answers. It holds no logic of its own.
 * SelfRecommendationEventController fills the public fields through its Layout each time it opens
 * the dialog, and binds the two buttons once.
 */
namespace SixStreets.Game.Events;

/// <summary>The job seeker with their name and rarity, their figures, their skill and their price.</summary>
public sealed class JobSeekerLayout : DialogFrame
{
    public readonly StaffStand stand = new();
    /// <summary>
    /// Shares the offset −190 with the stand in the constructor, so the halo stays centred on the
    /// staff member if both are moved together.
    /// </summary>
    public readonly Node StaffFiveStarEffect =
        new Node("Five Star Effect") { Effects.Halo(640), Effects.Twinkle(380) }.At(-190, 0);
    public readonly Label StaffNameText = new Label(TextStyles.Name).Named("Staff Name");
    public readonly Image StaffRareImage = new Image().Sized(height: 60);
    public readonly Pill NewImage = Badges.Tag().Named("New").At(10, 28);
    public readonly Pill StaffLvText = new Pill(tone: Tone.Header, height: 52).Named("Staff Level");

    /// <summary>
    /// Caption and icon are starting values: ShowFigures sets both for the staff member on show.
    /// </summary>
    public readonly StatTile MaterialValue = new StatTile("COMMON_EARNS", null).Named("Material");
    public readonly StatTile LearningPointValue = StatTile.Learning();
    public readonly StatTile SuccressRateValue = StatTile.Success();
    public readonly SkillView skill = new();
    public readonly Pill SkillNextLvText = new("", Tone.Confirm, height: 52);

    public readonly SalePrice price = new();
    public readonly KitButton noButton = Buttons.Cancel("EVENT_NO_THANKS").Named("No Button").Tall();
    public readonly PriceButton payButton = Buttons.Price("SELF_RECOMMENDATION_EVENT_HIRE").Named("Pay Button");

    public JobSeekerLayout() : base("Self Recommendation Dialog")
    {
        // The arrow and the next level go inside skill.levels, so ShowStaff hides them with it for
        // somebody who is not hired.
        skill.levels.With(Icons.Image("arrow_right", 36), SkillNextLvText);
        var card = new Card { StaffNameText, StaffRareImage, new Row { StaffLvText }, NewImage }.Sized(380).At(190, 20);
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 490)
            {
                SceneFrame.Clipped(StaffFiveStarEffect, stand.Anchored(Anchors.Bottom, -190, 28), card),
            },
            new Grid(3, Theme.SmallGap) { MaterialValue, LearningPointValue, SuccressRateValue },
            skill,
            price,
            Buttons.Row(noButton, payButton),
        };
    }
}
