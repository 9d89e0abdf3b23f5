/*
 * Builds the credits as one tall column of entries, each an icon over a role and names, and puts
 * it in a scroll view that covers the dialog's body. Both are public fields, open to code outside
 * the layout.
 */
namespace SixStreets.Game.UI;

public sealed class CreditsLayout : DialogFrame
{
    public readonly ScrollView scrollRect;
    public readonly Node roll;

    public CreditsLayout() : base("Credit Dialog", "SETTING_CREDITS")
    {
        roll = new Column(gap: 72, padding: new(0, 60))
        {
            new Image("Title/logo").Sized(620),
            Credit("hammer", "CREDITS_MADE_BY", "CREDITS_TEAM"),
            Credit("tab_staff", "CREDITS_STARRING", "CREDITS_CAST"),
            Credit("bear", "CREDITS_GUEST", "CREDITS_BEAR"),
            Credit("gear", "CREDITS_BUILT_WITH", ".NET · SDL · Skia\nHarfBuzz · SQLite"),
            Credit("edit", "CREDITS_TYPE", "Quicksand · Noto"),
            Credit("heart", "CREDITS_THANKS", "CREDITS_PLAYER"),
        };
        // Hidden from the start, so the body is an empty well until other code shows the scroll
        // view.
        scrollRect = new ScrollView(new Box { roll.Stretched() }).Named("Credits").Covering(4).Hidden();
        // As tall as the settings, which lie behind.
        Body = new Well { scrollRect }.Sized(height: 1059);
    }

    /// <summary>
    /// Role and names go to the labels as given: some callers pass a term such as CREDITS_TEAM,
    /// others the literal names.
    /// </summary>
    static Column Credit(string icon, string role, string names) => new(Theme.SmallGap)
    {
        Icons.Image(icon, Icons.Large),
        new Label(TextStyles.Caption, role),
        new Label(TextStyles.Message, names),
    };
}
