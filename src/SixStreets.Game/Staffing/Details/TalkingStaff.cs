/*
 * Shows a staff figure with a speech bubble and a button to tap. Show swaps the figure, fits the
 * button to it and starts a wait on the calling dialog, after which a random line is spoken; a tap
 * goes through Toggle, which reads the bubble animator's state to choose between talking and
 * silence. Hush drops a line that is still waiting, so the owner calls it on closing.
 */
namespace SixStreets.Game.Staffing;

/// <summary>
/// A member's figure, standing on this node, who says a line soon after appearing and talks or hushes when tapped.
/// </summary>
public sealed class TalkingStaff : Node
{
    const string Speaking = "active", Holding = "idle", Silent = "end";
    const double FirstLineDelay = 0.8;

    public readonly Button talkButton = new("Talk") { Springiness = 0, Pivot = Anchors.Bottom };
    public readonly SpeechBubble dialogBubble = new SpeechBubble().Named("Talk Bubble").Hidden();
    public readonly Label dialogBubbleText = new(TextStyles.Body.Wrapped());

    readonly List<string> lines = LoadCSV();
    readonly Animator bubbleAnimator;
    readonly Node stand = new();
    Routine? firstLine;

    /// <param name="zoom">Enlarges the figure but not its bubble.</param>
    public TalkingStaff(float zoom, Vector2 bubblePosition, float bubbleWidth)
    {
        this.With(stand.Scaled(zoom), talkButton, dialogBubble.With(dialogBubbleText).Sized(bubbleWidth));
        dialogBubble.Position = bubblePosition;
        // The tail points back at the figure but stays 60 inside the bubble's ends. At x 330 and
        // width 430, −330 is held at 60 − 215 = −155.
        dialogBubble.Tail.X = Math.Clamp(-bubblePosition.X, 60 - bubbleWidth / 2, bubbleWidth / 2 - 60);
        // Speaking grows the bubble and passes into Holding, which has no clip here, so the bubble
        // stays up until something else is played or it is hidden.
        bubbleAnimator = dialogBubble.Add(new Animator(Silent)
            .Clip(Speaking, 0.25, t => dialogBubble.Scaled(Ease.OutBack.Apply(t)), then: Holding)
            .Clip(Silent, 0.15, t => dialogBubble.Scaled(1 - t)));
        talkButton.Clicked += Toggle;
    }

    public bool IsTalking => bubbleAnimator.State is Speaking or Holding;

    public static List<string> LoadCSV() => Table.Read("staff/talk.csv", row => row.Text(0));

    /// <param name="dialog">Owns the wait for the first line.</param>
    public void Show(int staffId, float scale, Behaviour dialog)
    {
        stand.ReplaceChildren([CustomerController.Instance.IdleFigure(staffId).Scaled(scale)]);
        // Follows the figure's drawn size: scale 0.8 and zoom 1.4 give about 269 by 370.
        talkButton.Size = new Vector2(240, 330) * scale * stand.Scale;
        Hush();
        firstLine = dialog.DelayAction(FirstLineDelay, GetStaffAddOlilLine);
    }

    public void Hush()
    {
        firstLine?.Stop();
        dialogBubble.Active = false;
    }

    void Toggle()
    {
        if (IsTalking)
            bubbleAnimator.Play(Silent);
        else
            GetStaffAddOlilLine();
    }

    void GetStaffAddOlilLine()
    {
        if (lines.Count > 0)
            dialogBubbleText.Term = Rng.Pick(lines);
        // Shrunk to nothing before it is switched on, since Hush can leave it at full size and it
        // would flash before the clip starts.
        dialogBubble.Scaled(0).Active = true;
        bubbleAnimator.Play(Speaking);
    }
}
