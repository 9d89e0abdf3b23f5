/*
 * Builds a menu page from fixed values, as one of the screens that KitSampler draws. The
 * constructor fills the header with counters, puts the tabs and a scrolling list of six house
 * cards in Body, and adds the bar from TabBar to the page itself. HouseCard derives the state of
 * each card from its number, so the list shows affordable, unaffordable and locked houses
 * together.
 */
using static SixStreets.Playtest.Gallery.KitSampler;

namespace SixStreets.Playtest.Gallery;

/// <summary>A menu page: counters, tabs, a list of cards and the tab bar.</summary>
sealed class SamplePage : PageFrame
{
    /// <summary>
    /// Given to the page frame and used as the height of the bar itself, so the two agree.
    /// </summary>
    const float BarHeight = 180;

    public SamplePage() : base("Sample Page", Say("Buildings", "建築", "建筑", "建物", "อาคาร"), BarHeight)
    {
        Header.AddCounter(ResourceCode.Coins).Text = "48.2M";
        Header.AddCounter(ResourceCode.Lollipops).Text = "135";
        Header.AddCounter(ResourceCode.Wood).Text = "9.41K";
        Header.AddCounter(ResourceCode.Stone).Text = "2.6K";

        var list = new ScrollList();
        list.Content.Add(Enumerable.Range(1, 6).Select(HouseCard));
        Body = new Column(ScrollList.Gap)
        {
            new TabStrip(
                ("Build", "COMMON_BUILD"),
                ("Owned", "COMMON_OWNED"),
                ("Combos", Say("Combos", "組合", "组合", "コンボ", "คอมโบ"))),
            list.Growing(),
        };
        Add(TabBar());
    }

    static Card HouseCard(int id)
    {
        // Houses 1 to 3 are open and 4 to 6 locked, which decides the note, the tone, the price
        // and the cover below.
        bool locked = id >= 4;
        string note = locked ? $"{"COMMON_LOCKED".Tr()} {"3/5".Colored(Theme.Lacking)}" : "00:00:45";
        var price = Buttons.Price(tone: locked ? Tone.Action : Tone.Confirm).Sized(300);
        // Open houses cost 1500 times the cube of their number: 1500, 12,000 and 40,500 coins. The
        // third is marked as not enough, and each locked one costs 40 lollipops.
        price.Show(locked ? ResourceCode.Lollipops : ResourceCode.Coins, locked ? 40 : 1500 * id * id * id, enough: id != 3);
        return new Card
        {
            new Row(Theme.Gap, across: Align.End)
            {
                new SceneFrame(300) { Sprite = Sprites.Load($"Textures/Houses/{id}b") }.With(new LockCover { Active = locked }),
                new Column(Theme.SmallGap, new Insets(0, 12))
                {
                    new Label(TextStyles.Name.Left(), Say("Tea House", "茶館", "茶馆", "お茶屋さん", "ร้านน้ำชา")),
                    new AmountView().ShowRate(ResourceCode.Coins, 12 * id),
                    new Spacer(),
                    new Label(TextStyles.Caption.Left(), note),
                }.Growing().Stretched(Axes.Y),
                price,
            },
        };
    }

    static Backdrop TabBar()
    {
        // All five tabs share this group, and only "building" starts switched on.
        var group = new ToggleGroup();
        (string Icon, string Text)[] tabs =
        [
            ("village", Say("Village", "村莊", "村庄", "村", "หมู่บ้าน")),
            ("building", Say("Building", "建築", "建筑", "建物", "อาคาร")),
            ("staff", Say("Staff", "員工", "员工", "スタッフ", "พนักงาน")),
            ("deco", Say("Deco", "裝飾", "装饰", "デコ", "ของตกแต่ง")),
            ("shop", Say("Shop", "商店", "商店", "ショップ", "ร้านค้า")),
        ];
        // Each name is used twice, as the tab's icon and, after "tab_", as a second picture, so a
        // new tab needs both.
        var row = new Row(4).With(tabs.Select(tab =>
            new TabButton(tab.Icon, tab.Text, group, Icons.Load($"tab_{tab.Icon}")) { IsOn = tab.Icon == "building" }.Growing()));
        var edge = new Backdrop(Theme.Ink).Floating().Sized(height: 5).Anchored(Anchors.Top, y: 3).Stretched(Axes.X);
        return new Backdrop(Theme.Wood, 10) { edge, row.Stretched() }
            .Sized(height: BarHeight).Anchored(Anchors.Bottom).Stretched(Axes.X);
    }
}
