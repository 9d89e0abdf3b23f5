/*
 * Builds the screen that presents a new member: lights, figure and badges on top, the stars below
 * them, then a panel with stats, skill and buttons. The constructor arranges everything once, and
 * GetNewCharacterDialogController fills the fields at each opening. Two effects run on request:
 * setting the Cleared flag on lightEffectAnim makes the halo grow, and ShowStars plays the
 * entrance of the stars.
 */
namespace SixStreets.Game.Staffing;

public sealed class NewStaffLayout : OverlayFrame
{
    /// <summary>
    /// Names the animator's flag for both the constructor, which ties a clip to it, and the dialog
    /// controller, which sets it; the two must agree or the halo does not grow.
    /// </summary>
    public const string Cleared = "Cleared";

    public readonly Ribbon nameRibbon = new Ribbon().Named("Name");
    public readonly TalkingStaff speaker = new(zoom: 1.45f, bubblePosition: new(0, 660), bubbleWidth: 700);
    public readonly StarRow stars = new(size: 92, showsEmpty: false);
    public readonly Node fiveStarLight;
    public readonly Animator lightEffectAnim;
    public readonly Pill newIcon = new Pill("COMMON_NEW", Tone.Danger, "star", 88).Named("New");
    public readonly Pill skillLevelUpIcon = new Pill("STAFF_SKILL_UP", Tone.Confirm, "upgrade", 76).Named("Skill Up");
    public readonly Pill level = new Pill("", Tone.Header, height: 76).Named("Level");
    public readonly StatTile bonus = new("STAFF_BONUS", null);
    public readonly StatTile learningPoint = StatTile.Learning();
    public readonly StatTile successRate = StatTile.Success();
    public readonly SkillView skill = new();
    public readonly Pill oldSkillLevel = new Pill("", Tone.Unavailable, height: 52).Named("Old Skill Level");
    public readonly KitButton redrawButton = Buttons.Action("GACHA_REDRAW", "refresh").Named("Redraw").Sized(420);
    public readonly KitButton okButton = Buttons.Confirm().Named("OK").Sized(400);

    public NewStaffLayout() : base("Get New Character")
    {
        Color = Theme.Twilight;
        var light = Effects.Halo(1050, Color.White.WithAlpha(0.7f)).At(0, 270);
        // The animator is a child of the halo that it scales. Its clip lasts 0.7 seconds, and the
        // OutBack curve carries the halo a little past full size before it settles.
        lightEffectAnim = light.Add(new Animator("Dark")
            .Clip("Shining", 0.7, t => light.Scaled(Ease.OutBack.Apply(t)))
            .OnBool(Cleared, true, "Shining"));
        // Stays in the tree for every member; the dialog controller sets its alpha to 1 for the
        // highest rarity and to 0 for the others.
        fiveStarLight =
            new Node("Five Star Light") { Effects.Halo(1500), Effects.Halo(900, new(1, 1, 225 / 255f)), Effects.Twinkle(900) };
        var skillRise = new Row(4) { oldSkillLevel, Icons.Image("arrow_right", 40) };
        // The old level and its arrow join the skill view's own levels, so hiding those hides them
        // as well. Being added last, the row has to be sent to the back to come first among them.
        skill.levels.Add(skillRise);
        skillRise.SendToBack();
        Content.Add(new Column(Theme.SmallGap)
        {
            new Node
            {
                new Node
                {
                    // Listed from back to front: the lights come before the speaker and so lie
                    // behind the figure, while the badges come after it and stay readable.
                    fiveStarLight.At(0, 270),
                    light,
                    Effects.Twinkle(620).At(0, 280),
                    speaker,
                    newIcon.At(-330, 470).Set(tag => tag.Rotation = 12),
                    skillLevelUpIcon.At(-305, 70).Set(tag => tag.Rotation = 8),
                    level.At(305, 70),
                }.Anchored(Anchors.Bottom, y: 16),
            }.Sized(height: 800),
            stars,
            new Box(new Insets(0, 60, 0, 0))
            {
                new Panel
                {
                    new Grid(3, Theme.SmallGap, new Insets(0, 44, 0, 0)) { bonus, learningPoint, successRate },
                    skill,
                    new Row(Theme.Gap) { redrawButton, okButton },
                    nameRibbon.OnCorner(Anchors.Top, 6),
                }.Sized(Theme.DialogWidth),
            },
        });
    }

    /// <summary>Lets the stars land one after another.</summary>
    public void ShowStars(int count)
    {
        stars.Count = count;
        foreach (var (i, star) in stars.Stars.Index())
        {
            // A tween left from an earlier opening would fight the new one over the scale, so it
            // is stopped before the star shrinks to 0. The first star starts after 0.2 seconds,
            // the fifth after 0.2 + 0.12 * 4 = 0.68, and that one lands at 0.98.
            star.StopTweens();
            star.Scaled(0).ScaleTo(1, 0.3, Ease.OutBack, delay: 0.2 + 0.12 * i);
        }
    }
}
