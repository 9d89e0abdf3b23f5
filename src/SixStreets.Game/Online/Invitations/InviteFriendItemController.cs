/*
 * Builds one tile of the invitation track and updates its marks as the count of shares grows. The
 * constructor settles whatever depends on the step number and the reward: colours, padding, text
 * and badge. CheckUpdate then only switches visibility, so it can be called repeatedly with any
 * count.
 */
namespace SixStreets.Game.Online;

/// <summary>One step of the invitation track: its number, its reward, and whether it is reached or next.</summary>
public sealed class InviteFriendItemController : PictureFrame
{
    public const float TileHeight = 196;

    readonly Label AmountUI;
    /// <summary>
    /// With 9 shares, getIcon shows on steps 1 to 9 and lightIcon on step 10 alone; with 20,
    /// lightIcon shows on no step.
    /// </summary>
    readonly Image getIcon, lightIcon = Badges.Selection();

    /// <param name="index">The step, from 1.</param>
    public InviteFriendItemController(int index, Reward reward)
    {
        var (picture, text) = RewardLooks.Of(reward);
        (this.index, Name, Sprite) = (index, $"Step {index}", picture);
        var (tone, nameOutline) = index switch
        {
            InviteFriendReward.Halfway => (Tone.Bronze, InviteColors.HalfwayName),
            InviteFriendReward.Steps => (Tone.Premium, InviteColors.LastName),
            _ => (Tone.Header, Theme.Ink),
        };
        (Tone, Size, Padding) = (tone, new(162, TileHeight), IsMilestone ? new(18, 10, 18, 14) : new(34, 44, 34, 58));
        var style = IsMilestone ? TextStyles.SmallOnColor with { OutlineColor = nameOutline } : TextStyles.Small;
        AmountUI = new Label(style) { Text = text };
        getIcon = IsMilestone
            ? new Image("Online/rosette").OnCorner(Anchors.BottomRight, 44)
            : Badges.Done().Sized(56, 56).OnCorner(Anchors.TopRight, 30);
        (getIcon.Tint, lightIcon.Tint) = (InviteColors.Lit, InviteColors.Lit);
        this.With(
            lightIcon.Named("Next"),
            new Pill($"{index}", tone, height: 44).OnCorner(Anchors.TopLeft, 26),
            AmountUI.Sized(146).Floating().Anchored(Anchors.Bottom, 0, 14),
            getIcon.Named("Reached"));
    }

    public int index { get; }

    /// <summary>
    /// Reads the property, so the constructor must assign index before it first asks this.
    /// </summary>
    bool IsMilestone => index is InviteFriendReward.Halfway or InviteFriendReward.Steps;

    /// <param name="reached">The number of shares so far.</param>
    public void CheckUpdate(int reached)
    {
        (getIcon.Active, lightIcon.Active) = (reached >= index, index == reached + 1);
        // Relies on getIcon having just been updated. A reached step 10 or 20 gives up its reward
        // text to the rosette, while a reached step 7 keeps its text.
        AmountUI.Active = !(IsMilestone && getIcon.Active);
    }
}
