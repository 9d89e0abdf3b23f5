/*
 * Builds the news dialog as two pages in one column, of which ShowDetail makes one visible at a
 * time. The front page holds the short text, the offer and the links; the detail box holds the
 * long text in a scroll list. NewsDialogController binds the buttons, fills the offer and passes
 * in the downloaded news.
 */
namespace SixStreets.Game.Online;

/// <summary>The news: the short text, the package on offer and the links. The long text can take their place.</summary>
public sealed class NewsLayout : DialogFrame
{
    /// <summary>
    /// Gives the detail box a definite height, which its growing well and the scroll list inside
    /// then share out.
    /// </summary>
    const float PageHeight = 1012;

    /// <summary>
    /// The NEWS_DEFAULT terms here and below stay on screen until Show is called, which does not
    /// happen when no announcement could be loaded.
    /// </summary>
    public readonly Label dateText = new Label(TextStyles.Heading.Left(), "NEWS_DEFAULT_DATE").Named("Date");
    public readonly Label shortContentText = new Label(TextStyles.Paragraph.Top(), "NEWS_DEFAULT_SHORT").Named("Short Content");
    public readonly KitButton detailButton = Buttons.Action("NEWS_READ_MORE").Compact(280).Named("Detail Button");

    public readonly PackageShowcase banner = new();
    public readonly SectionHeading packageName = new("");
    /// <summary>
    /// Starts hidden, and is switched on only while the banner stands for the package being counted
    /// down.
    /// </summary>
    public readonly TimerView timer = new TimerView().Named("Timer").InCorner(Anchors.TopLeft).Hidden();
    public readonly Button bannerButton;
    /// <summary>
    /// Holds the package name and the banner together, so that switching this one column off
    /// removes the whole offer while no package has been chosen.
    /// </summary>
    public readonly Column offer;

    public readonly KitButton fbpageBtn = Buttons.Tile("SETTING_COMMUNITY", "heart").Named("Community");
    public readonly KitButton IGpageBtn = Buttons.Tile("SETTING_PHOTOS", "camera").Named("Photos");
    public readonly KitButton otherGameBtn = Buttons.Tile("SETTING_OTHER_GAME", "puzzle").Named("Other Game");
    public readonly KitButton fbInviteBtn = Buttons.Tile("SETTING_INVITE", "invite").Named("Invite");

    public readonly Label longPanelDateText = new Label(TextStyles.Heading.Left(), "NEWS_DEFAULT_DATE").Named("Date");
    public readonly Label DetailContentText = new Label(TextStyles.Paragraph, "NEWS_DEFAULT_DETAIL").Named("Detail Content");
    public readonly KitButton hideButton = Buttons.Cancel("COMMON_BACK").Named("Hide Button");

    readonly ScrollList longText = new();
    readonly Column frontPage, detailBox;

    public NewsLayout() : base("News Dialog", "SUB_MENU_NEWS")
    {
        // Has to come before the offer column, which takes the finished button. The timer sits
        // inside the banner, so it disappears along with it.
        bannerButton = Buttons.Around(banner.With(timer), "Banner");
        offer = new Column(Theme.Gap) { packageName, bannerButton };
        frontPage = new Column(Theme.Gap)
        {
            new Well
            {
                new Row(Theme.Gap)
                {
                    new Image("Online/notice_board"),
                    new Column(Theme.SmallGap)
                    {
                        dateText,
                        new Divider(),
                        shortContentText.Sized(height: 150),
                        new Row { new Spacer(), detailButton },
                    }.Growing(),
                },
            },
            offer,
            Buttons.Row(fbpageBtn, IGpageBtn, otherGameBtn, fbInviteBtn),
        };
        // The long text goes into the list's content rather than straight into the well, so that
        // it can scroll there.
        longText.Content.Add(DetailContentText);
        detailBox = new Column(Theme.Gap)
        {
            new Well
            {
                new Row(Theme.SmallGap) { Icons.Image("news", Icons.Large), longPanelDateText.Growing() },
                new Divider(),
                longText.Growing(),
            }.Growing(),
            Buttons.Row(hideButton),
        }.Named("Detail Box").Sized(height: PageHeight).Hidden();
        // Both pages stay in the body. The detail box was hidden above, so the dialog begins on
        // the front page.
        Body = new Column { frontPage, detailBox };
    }

    public void Show(Announcement news)
    {
        // Each page has its own date label, and both must be set or the two pages would disagree.
        dateText.Text = longPanelDateText.Text = news.Date;
        (shortContentText.Text, DetailContentText.Text) = (news.ShortContent, news.DetailContent);
    }

    /// <summary>
    /// The offset returns to 0 on each switch, so the long text opens at its top even if it was
    /// left scrolled down.
    /// </summary>
    public void ShowDetail(bool shown) => (detailBox.Active, frontPage.Active, longText.Offset) = (shown, !shown, 0);
}
