/*
 * Arranges two alternative rows, one for a member on duty and one for a vacant post, and leaves
 * the choice to the controller, which switches both whenever it shows a house. The controller also
 * fills the texts, the costs and the figure. Both portraits and the assign button lead to the
 * staff choice, while the upgrade button trains the member.
 */
namespace SixStreets.Game.Houses;

/// <summary>The staff part of the house dialog. Either <see cref="onDuty"/> or <see cref="vacant"/> shows.</summary>
public sealed class StaffPost : Well
{
    const float PortraitSize = 196;

    public readonly Row onDuty, vacant;

    /// <summary>
    /// Holds only the figure: its children are destroyed when the staff member is dismissed, so
    /// anything else put here would be lost too.
    /// </summary>
    public readonly Node figureSpot = new Node().Anchored(Anchors.Bottom, y: -6).Scaled(0.53f);
    public readonly Image materialIcon = new Image().Sized(Icons.Small, Icons.Small);
    public readonly Label name = new Label(TextStyles.Body.Left()).Named("Staff Name");
    public readonly Pill level = new Pill(tone: Tone.Header, height: 48).Named("Staff Level");
    public readonly Bar stamina = new Bar().Named("Stamina");
    public readonly AmountView upCoins = new(ResourceCode.Coins, TextStyles.Small);
    public readonly AmountView upLearning = new(ResourceCode.LearningPoints, TextStyles.Small);
    /// <summary>
    /// Takes turns with maxLevel: one shows while the member can still train, the other at the top
    /// level.
    /// </summary>
    public readonly KitButton upgrade = Buttons.Confirm("HOUSE_TRAIN_STAFF").Named("Staff Upgrade Button").Sized(210).Spending();
    public readonly MaxPlate maxLevel = new(210);

    public readonly Button portrait, emptyPortrait;
    public readonly KitButton assign = Buttons.Action("HOUSE_ASSIGN_STAFF").Named("Assign Staff Button").Sized(240);

    public StaffPost()
    {
        // The icon is a sibling of figureSpot, not a child, and so outlives the clearing of the
        // figure.
        var frame = new PictureFrame(PortraitSize) { figureSpot, materialIcon.OnCorner(Anchors.TopLeft) };
        var emptyFrame = new PictureFrame(PortraitSize) { Sprite = Icons.Load("staff_empty") };
        Add(onDuty = new Row(Theme.Gap)
        {
            (portrait = Portrait("Staff Icon", frame)),
            new Column(Theme.SmallGap)
            {
                new Row(Theme.SmallGap) { name.Growing(), level },
                stamina,
                new Row(Theme.SmallGap, justify: Align.Start) { upCoins, upLearning },
            }.Growing(),
            upgrade,
            maxLevel,
        });
        // Both ways to fill the post have a lock cover of their own, each with its own name.
        Add(vacant = new Row(Theme.Gap)
        {
            (emptyPortrait = Portrait("Add Staff Button", emptyFrame).With(LockCover.Block("Staff Empty Board"))),
            new Label(TextStyles.Note.Left(), "HOUSE_NO_STAFF").Growing(),
            assign.With(LockCover.Block("Assign Staff").Named("Assign Staff Button Cover")),
        });
    }

    static Button Portrait(string name, PictureFrame frame) => Buttons.Around(frame, name).Sized(PortraitSize, PortraitSize);
}
