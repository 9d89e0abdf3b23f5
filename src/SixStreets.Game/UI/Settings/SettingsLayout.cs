/*
 * Builds the whole settings dialog and exposes the controls that SettingController binds. The main
 * page and the account page lie in one node of fixed height, and the controller shows one at a
 * time by switching their Active flags. The cheat panel is the last item of the main page's
 * scrolling content, so it adds length there and leaves the dialog's size alone. The footer lies
 * outside both pages and stays visible with either.
 */
namespace SixStreets.Game.UI;

/// <summary>The settings, with the cheat panel scrolling in below them, or the account's page in their place.</summary>
public sealed class SettingsLayout : DialogFrame
{
    /// <summary>
    /// Fixed, so the dialog keeps its size when the pages swap or the cheat panel appears.
    /// </summary>
    const float PageHeight = 944;

    /// <summary>Each language under its own name for itself, in the order of the toggles.</summary>
    static readonly (string Language, string Caption)[] languages =
    [
        (Languages.Chinese, "繁體中文"), (Languages.ChineseSimplified, "简体中文"), (Languages.English, "English"),
        (Languages.Japanese, "日本語"), (Languages.Thai, "ไทย"),
    ];

    public readonly ScrollList mainSettingGroup = new ScrollList().Named("Main Settings").Stretched();
    /// <summary>
    /// Starts hidden because it fills the same space as the main settings, which are shown first.
    /// </summary>
    public readonly AccountPage facebookBindGroup = new AccountPage().Stretched().Hidden();
    /// <summary>
    /// Hidden until the cheat switch is on; ChangeCheatSetting turns it and the marker in the
    /// footer on and off together.
    /// </summary>
    public readonly CheatPanel CheatButtonGroup = new CheatPanel().Hidden();
    public readonly ToggleController music = new("Music"), effects = new("FX");
    public readonly Switch vibration = new("Vibrate"), CheatingToggle = new("Cheat");
    public readonly Pill cheatText = new Pill("SETTING_CHEAT_ON", Tone.Danger).Named("Cheat Marker").Hidden();
    public readonly Label version = new Label(TextStyles.Caption).Named("Version");

    /// <summary>Each is named as its language is in <see cref="Languages"/>.</summary>
    public readonly IReadOnlyList<TabButton> languageToggles;

    /// <summary>
    /// Assigned inside the constructor's collection initializers, where the parentheses are needed:
    /// a bare assignment there would not be read as an element to add.
    /// </summary>
    public readonly KitButton account, invite, contact, credits, socialPage, photoPage, otherGame, privacy;

    public SettingsLayout() : base("Setting", "SETTING_TITLE")
    {
        // One group shared by all the language toggles, which ties them into a single choice.
        var languageGroup = new ToggleGroup();
        // The name carries the language's code, which SettingController compares with the current
        // language and stores as the preference; the caption is only for show. Changing a name
        // therefore changes what is saved.
        languageToggles = [.. languages.Select(each => new TabButton(each.Language, each.Caption, languageGroup))];
        // The order here is the order on the page. The five languages in a grid of three make a
        // full row and a row of two, which is centred. The cheat panel must stay last to open
        // below everything else.
        mainSettingGroup.Content.With(
            new Well
            {
                new Row
                {
                    Captioned(music, "music", "SETTING_MUSIC"),
                    Captioned(effects, "sound", "SETTING_SOUND"),
                    Captioned(vibration, "vibrate", "SETTING_VIBRATION"),
                },
            },
            new Well
            {
                Heading("globe", "SETTING_LANGUAGE"),
                new Grid(3, Theme.SmallGap) { languageToggles }.Set(grid => grid.Justify = Align.Centre),
            },
            new Grid(4, ScrollList.Gap)
            {
                (account = Buttons.Tile("SETTING_ACCOUNT", "cloud").Named("Account")),
                (invite = Buttons.Tile("SETTING_INVITE", "invite").Named("Invite")),
                (contact = Buttons.Tile("SETTING_CONTACT", "mail").Named("Contact")),
                (credits = Buttons.Tile("SETTING_CREDITS", "star").Named("Credits")),
                (socialPage = Buttons.Tile("SETTING_COMMUNITY", "heart").Named("Community")),
                (photoPage = Buttons.Tile("SETTING_PHOTOS", "camera").Named("Photos")),
                (otherGame = Buttons.Tile("SETTING_OTHER_GAME", "puzzle").Named("Other Game")),
                (privacy = Buttons.Tile("SETTING_PRIVACY", "shield").Named("Privacy")),
            },
            CheatButtonGroup);
        // Both pages are children of one node and overlap, so exactly one should be active at a
        // time. SettingController keeps to this by setting both flags in one step.
        Body = new Column(Theme.SmallGap)
        {
            new Node { mainSettingGroup, facebookBindGroup }.Sized(height: PageHeight),
            new Divider(),
            new Row(Theme.SmallGap)
            {
                version, new Spacer(), cheatText, new Label(TextStyles.Caption, "SETTING_CHEAT"), CheatingToggle,
            },
        };
    }

    static Row Heading(string icon, string term) =>
        new(Theme.SmallGap) { Icons.Image(icon, 56), new Label(TextStyles.Body, term) };

    /// <summary>
    /// The control gets a row of its own under the heading, and the column grows, so the three
    /// sound settings share the width of their row.
    /// </summary>
    static Column Captioned(Node control, string icon, string term) =>
        new Column(4) { Heading(icon, term), new Row { control } }.Growing();
}
