/*
 * Draws the placeholder ad and leaves timing and closing to its owner. The owner binds the close
 * button and calls ShowProgress as the share of time passed grows from 0 to 1.
 */
namespace SixStreets.Game.Platform;

/// <summary>What plays where a phone would show a video: a villager out for a stroll, and the seconds left.</summary>
public sealed class AdScreenLayout : DialogFrame
{
    const float Stroll = 600;

    public readonly KitButton close;

    readonly Bar progress = new(Tone.Reward, height: 56);
    readonly Figure walker = new Figure(Rigs.Person, "villager001").Play("Char0000_Walk01_Side_R");

    public AdScreenLayout() : base("Ad Screen", "STANDIN_AD_TITLE")
    {
        close = CloseButton;
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 620)
            {
                new Image("Title/logo").Floating().Sized(540).Anchored(Anchors.Top, y: -28),
                walker.Floating().Anchored(Anchors.Bottom, -Stroll / 2, 44).Scaled(0.7f),
            },
            progress.Named("Countdown"),
            new Label(TextStyles.Note, "STANDIN_AD_NOTE"),
        };
    }

    /// <summary>
    /// With 5 seconds, a share of 0 shows 5 with the walker at -300, 0.5 shows 3 (2.5 rounded up)
    /// at 0, and 1 shows 0 at 300.
    /// </summary>
    public void ShowProgress(float share, int seconds)
    {
        progress.Value = share;
        progress.Text = "STANDIN_AD_COUNTDOWN".Tr(("[value]", (int)MathF.Ceiling(seconds * (1 - share))));
        walker.X = Stroll * (share - 0.5f);
    }
}
