/*
 * Draws a reward column and turns its state into looks and a tap action. The owner works out the
 * state with StateOf and passes it to Show together with the rewards and the claim action. Show
 * sets the marks first and then reads their visibility to choose the tone and the action, and
 * Shake reads the same light on each step. The slot pays nothing itself: a claimable one runs the
 * owner's action, and a locked one opens the shared preview.
 */
namespace SixStreets.Game.Progression;

public enum RewardState { Locked, Claimable, Claimed }

/// <summary>
/// One column of a mission or a rank: its single reward, or a chest for several. A tap claims it if it can be claimed,
/// and shows what is in it while it is locked.
/// </summary>
public sealed class RewardSlot : Box
{
    const double ShakeSeconds = 1.3;
    const float TextMargin = 84;

    public readonly ClickingButton button;

    readonly Tone restingTone;
    readonly PictureFrame frame;
    readonly Image icon;
    readonly Label amount, title;
    readonly Node light, rim, padlock, tick, claimTag, summary;
    /// <summary>
    /// Kept from the latest Show so that a later tap on a locked slot can preview them.
    /// </summary>
    IReadOnlyList<Reward> rewards = [];

    /// <param name="pass">Whether it is the column for holders of the pass.</param>
    public RewardSlot(bool pass, float width, float height)
    {
        // Decides between a row and a column: 376 by 150 is wide, since 376 > 225, and gets an
        // icon of 99; 172 by 164 is not, since 172 < 246, and stacks its parts.
        bool wide = width > height * 1.5f;
        float iconSize = height * (wide ? 0.66f : 0.54f);
        restingTone = pass ? Tone.Premium : Tone.Action;
        icon = new Image().Sized(iconSize, iconSize);
        amount = new Label(wide ? TextStyles.Name : TextStyles.Small).Named("Amount");
        title = new Label(TextStyles.Body.Wrapped()).Named("Name").Sized(wide ? width - iconSize - TextMargin : width);
        summary = wide ? new Row(Theme.Gap) : new Column(justify: Align.Centre);
        summary.With(icon, amount, title);
        frame = new PictureFrame(height, restingTone) { summary.Stretched() }.Stretched();
        button = new ClickingButton(pass ? "Get Pomora Reward Button" : "Get Reward Button") { frame }.Stretched();
        frame.Add(light = Effects.Halo(iconSize * 1.7f));
        // The halo is added after the summary, so without this it would cover the icon.
        light.SendToBack();
        button.With(
            rim = Badges.Selection(),
            padlock = Icons.Image("lock", 56).Named("Lock").OnCorner(Anchors.TopRight, 18),
            tick = Badges.Done(),
            claimTag = new Pill("COMMON_CLAIM", Tone.Confirm, height: wide ? 54 : 46).Named("Claim")
                .Floating().Anchored(Anchors.Top, 0, 22));
        if (pass)
            button.Add(Icons.Image("pass", 56).OnCorner(Anchors.TopLeft, 18));
        this.Sized(width, height).With(button).EachStep(Shake);
    }

    public RewardState State { get; private set; }

    /// <summary>
    /// A claimed reward stays claimed even if it no longer counts as earned, for instance when the
    /// pass is not held; it does not fall back to locked.
    /// </summary>
    public static RewardState StateOf(bool claimed, bool earned) =>
        claimed ? RewardState.Claimed : earned ? RewardState.Claimable : RewardState.Locked;

    /// <summary>
    /// Call this again after any change of the mission or the entry, as the slot keeps a copy of
    /// the state and does not watch its source.
    /// </summary>
    public void Show(IReadOnlyList<Reward> column, RewardState state, Action claim)
    {
        (rewards, State) = (column, state);
        (icon.Sprite, amount.Text) = column switch
        {
            [] => (null, ""),
            [var only] => RewardLooks.Of(only),
            _ => (Icons.Load("chest"), $"×{column.Count}"),
        };
        title.Text = amount.Text;
        // A single staff member or decoration uses the wrapping title for its text; anything else,
        // a chest included, uses the amount. Both labels hold the same text and just one shows.
        title.Active = column is [{ Code: ResourceCode.Staff or ResourceCode.Decoration }];
        amount.Active = !title.Active;
        // The three claim marks go on and off together, and the lines below use the light as the
        // sign of a claimable slot, so this must come before the tone and the binding.
        light.Active = rim.Active = claimTag.Active = state == RewardState.Claimable;
        padlock.Active = state == RewardState.Locked;
        tick.Active = state == RewardState.Claimed;
        summary.Alpha = tick.Active ? 0.5f : 1;
        var tone = light.Active ? Tone.Reward : tick.Active ? Tone.Confirm : restingTone;
        if (frame.Tone != tone)
            frame.Tone = tone;
        button.Interactable = !tick.Active;
        // A claimable slot runs the given claim, a locked one opens the preview, and a claimed one
        // has no action.
        button.Bind(light.Active ? claim : padlock.Active ? ShowingPreviewReward : null);
    }

    void ShowingPreviewReward() => RewardPreviewController.Instance.Open(this, rewards);

    void Shake()
    {
        // The angle goes back to 0 as soon as the slot is not claimable, so a claimed icon does
        // not stay tilted in mid-swing.
        icon.Rotation = light.Active ? Wiggle.Angle(ShakeSeconds) : 0;
        if (light.Active)
            light.CanvasPosition = icon.CanvasPosition;
    }
}
