/*
 * Lays out the invitation dialog and turns a count of shares into its visible state. ShowSteps
 * fills the grid with tiles made elsewhere, and ShowProgress sets the bar, the two characters and
 * the share button. ShowProgress leaves the tiles alone, so their own marks have to be updated
 * separately.
 */
namespace SixStreets.Game.Online;

/// <summary>The two staff members to be won, the progress, the twenty steps and the share button.</summary>
public sealed class InviteFriendLayout : DialogFrame
{
    /// <summary>
    /// Must divide InviteFriendReward.Steps evenly, for the track's height uses whole-number
    /// division: 20 / 5 gives 4 rows, but 20 / 6 would give 3 and leave no height for the last
    /// tiles.
    /// </summary>
    const int Columns = 5;

    public readonly Image character1 = Character(Anchors.BottomLeft, 16), character2 = Character(Anchors.BottomRight, -16);
    public readonly KitButton shareButton = Buttons.Confirm("INVITE_SHARE", "invite").Named("Share Button");

    readonly Bar inviteRatio = new Bar(Tone.Reward, height: 52).Named("Ratio");
    readonly Grid track = new(Columns, Theme.SmallGap);

    public InviteFriendLayout() : base("Invite Friend Dialog", "INVITE_TITLE") =>
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 290)
            {
                character1,
                character2,
                new Card { new Label(TextStyles.Small.Wrapped(), "INVITE_PITCH") }.Sized(380).Floating().Anchored(Anchors.Centre),
            },
            inviteRatio,
            // Its full height from the start, for the steps come a moment later.
            track.Sized(height: InviteFriendReward.Steps / Columns * (InviteFriendItemController.TileHeight + Theme.SmallGap)),
            Buttons.Row(shareButton),
        };

    public void ShowSteps(IEnumerable<Node> steps) => track.ReplaceChildren(steps);

    public void ShowProgress(int reached)
    {
        inviteRatio.Show(reached, InviteFriendReward.Steps);
        // At 10 shares the first character takes the given tint; at 20 the second does too, and
        // sharing is switched off.
        character1.Tint = reached >= InviteFriendReward.Halfway ? InviteColors.Given : Color.White;
        character2.Tint = reached >= InviteFriendReward.Steps ? InviteColors.Given : Color.White;
        shareButton.Available = reached < InviteFriendReward.Steps;
    }

    static Image Character(Vector2 corner, float x) => new Image().Sized(220, 256).Floating().Anchored(corner, x, 16);
}
