/*
 * Shows the small controls of the kit on one page, with fixed values that bring out their
 * different states. The constructor builds the whole tree as the page's Body, and Portrait makes
 * the four cards of its grid. KitSampler builds the page anew for each language and checks its
 * labels for overflow. Texts therefore go in as terms or through Say, which picks one while the
 * page is being built.
 */
using static SixStreets.Playtest.Gallery.KitSampler;

namespace SixStreets.Playtest.Gallery;

/// <summary>The small pieces of the kit, in each of their states.</summary>
sealed class SampleControls : PageFrame
{
    /// <summary>
    /// States are set as the pieces are made: the confirm button is disabled, one switch and one
    /// checkbox are on beside others that are off, and the bars stand at 3 of 5, almost empty and
    /// full. The last portrait is tinted through GetBelow, which relies on Portrait putting a
    /// PictureFrame in its card.
    /// </summary>
    public SampleControls() : base("Sample Controls", "Six Streets") =>
        Body = new Column(Theme.Gap)
        {
            Buttons.Row(
                Buttons.Reward().With(Badges.Alert()),
                Buttons.WatchAd(),
                Buttons.Confirm().Set(button => button.Interactable = false)),
            new Row(Theme.Gap)
            {
                Buttons.Tile("COMMON_REWARD", "chest").With(Badges.Tag()),
                Buttons.Icon("mail").With(Badges.Tag("3")),
                Buttons.Square("arrow_left"),
                Buttons.Action("COMMON_GO").Compact(200),
                Buttons.Price("COMMON_UPGRADE").Compact().Set(button => button.Show(ResourceCode.Coins, 12_400)),
            },
            new Card
            {
                new InfoRow("COMMON_ON", new Switch { IsOn = true }, new Switch()),
                new Divider(),
                new Row(Theme.LargeGap)
                {
                    new Checkbox("COMMON_YES") { IsOn = true },
                    new Checkbox("COMMON_NO"),
                    new KnobSlider { Value = 0.4f },
                },
                new Row(Theme.Gap)
                {
                    new TextInput(Say("Your name", "你的名字", "你的名字", "なまえ", "ชื่อของคุณ")).Growing(),
                    new TextInput { Text = "Mill Lane" }.Growing().Set(input => input.Focus()),
                },
            },
            new Row(Theme.Gap)
            {
                new Pill("Mill Lane") { new StarRow(3, 40) { Count = 1 } },
                new TimerView().Set(timer => timer.Show(4523)),
                new Pill("COMMON_MAX", Tone.Reward),
                new Pill("+25%", Tone.Confirm, "upgrade"),
            },
            new Row(Theme.Gap)
            {
                new Bar().Show(3, 5).Growing(),
                new Bar(Tone.Reward) { Value = 0.01f },
                new Bar(Tone.Danger, 24) { Value = 1 },
            },
            new Grid(4, Theme.Gap)
            {
                Portrait(1, Tone.Action).With(Badges.Selection()),
                Portrait(20, Tone.Rare).With(Badges.Done()),
                Portrait(40, Tone.Reward).With(new LockCover("COMMON_LOCKED")),
                Portrait(60, Tone.Plain).Set(card => card.GetBelow<PictureFrame>()!.Picture.Tint = Theme.Silhouette),
            },
            new Row(Theme.LargeGap)
            {
                new SpeechBubble { new Label(TextStyles.Paragraph, SampleMessage.Story) }.Growing(),
                new Spinner(),
            },
        };

    /// <summary>
    /// The number picks both the picture, padded to three digits, and the stars, by whole division:
    /// 1 loads staff001 and counts 1 + 1 / 20 = 1, while 20, 40 and 60 count 2, 3 and 4.
    /// </summary>
    static Card Portrait(int staff, Tone tone) => new(tone.Pale)
    {
        new PictureFrame(tone: tone) { Sprite = Sprites.Load($"Textures/New UI 2.0/Staff Icon/staff{staff:000}") },
        new StarRow(size: 36) { Count = 1 + staff / 20 },
    };
}
