/*
 * Lays out the speaker's face, name plate and text, and shows as much of the line as its caller
 * asks for. The box keeps no time itself: the tutorial's typing routine calls Reveal with a
 * growing count and ends with RevealAll.
 */
namespace SixStreets.Game.Progression;

/// <summary>Who speaks and what they say, with an arrow that nods once the line is complete.</summary>
public sealed class DialogueBox : Panel
{
    const float BoxWidth = 1024, BoxHeight = 360, FaceSize = 220;

    public readonly Label storyCharaNameText, storyDialogueText = new Label(TextStyles.Message.Left()).Named("Dialogue");

    readonly PictureFrame charaFace = new PictureFrame(FaceSize, Tone.Reward).Named("Face");
    readonly Image more = new Image(Sprites.Load("Icons/arrow_down", "face=#FFC83D")).Named("More").Sized(60, 60);

    public DialogueBox()
    {
        var plate = new Pill(tone: Tone.Header, height: 80) { Padding = new(48, 0) }.Named("Speaker");
        storyCharaNameText = plate.Label;
        storyCharaNameText.Style = TextStyles.Button;
        this.Named("Dialogue Box").Sized(BoxWidth, BoxHeight).With(
            new Row(Theme.LargeGap, new Insets(0, 16, 24, 0)) { charaFace, storyDialogueText.Growing() }.Growing(),
            plate.Floating().Anchored(Anchors.TopLeft, 44, 38),
            more.Floating().Anchored(Anchors.BottomRight, -36));
        // The sine runs from -1 to 1, so the arrow moves between 37 and 51.
        more.EachStep(() => more.Y = 44 + 7 * MathF.Sin((float)Clock.Elapsed * 6));
    }

    /// <summary>
    /// A line without a face picture passes null, which hides the frame too.
    /// </summary>
    public void ShowFace(Sprite? face) => (charaFace.Sprite, charaFace.Active) = (face, face != null);

    public void Reveal(int letters) => (storyDialogueText.Revealed, more.Active) = (letters, false);

    /// <summary>
    /// The largest int exceeds any text's length, so the caller need not know it.
    /// </summary>
    public void RevealAll() => (storyDialogueText.Revealed, more.Active) = (int.MaxValue, true);
}
