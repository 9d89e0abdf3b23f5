/*
 * Runs the countdown of a bundle and moves the main bundle chain on, to NextWhenBought after a
 * sale or to NextWhenRunOut when the time is up. OnStep works out the time left from the clock in
 * each step until it reaches zero, then calls DontBuy once.
 */
namespace SixStreets.Game.Shop;

/// <summary>
/// A bundle that is offered from a time of day. No scene has one: as soon as its time is out it moves the main bundle chain.
/// </summary>
/// <param name="startTime">The second of the day.</param>
public sealed class PlimbShopTopBannerController(PackageEX topBanner, int startTime, int limitTime, BannerCardLayout layout)
    : Behaviour
{
    const int Day = 86400;

    bool hasRunOut;

    /// <summary>
    /// Starts above zero because OnStep only recomputes a positive value; once it is zero or less
    /// it stays there, even on the next day.
    /// </summary>
    public int showTime { get; private set; } = 1;

    public void OnClickBuy() => Purchases.Buy(topBanner.productID, topBanner.name, topBanner.price, () => BuySucess(topBanner));

    public void DontBuy() => PlimbShopController.Instance.SetNextBundle(topBanner.NextWhenRunOut);

    public static void BuySucess(PackageEX bundle)
    {
        Log.Error("MSG_BUY_SUCESS".Tr() + bundle.name.Tr());
        Purchases.SayBought($" {bundle.name.Tr()}\n{ItemDetail(bundle)}");
        Log.Info(bundle.productID);
        PlimbShopController.Instance.SetNextBundle(bundle.NextWhenBought);
        foreach (var item in ItemsOf(bundle).Where(item => item.Code <= ResourceCode.Decoration))
            PackageContents.AddBuyItem(item);
    }

    protected override void OnCreated()
    {
        layout.Show(topBanner);
        layout.timer.Active = true;
        layout.buy.Bind(OnClickBuy);
    }

    protected override void OnStep()
    {
        // Adding a day before the remainder carries the count over midnight. With a start at 79200
        // and a limit of 10800, the clock at 1800 gives 9000 seconds gone and 1800 left.
        if (showTime > 0)
            showTime = limitTime - ((int)Clock.Now.TimeOfDay.TotalSeconds - startTime + Day) % Day;
        if (showTime <= 0 && !hasRunOut)
        {
            hasRunOut = true;
            DontBuy();
        }
        layout.timer.Text = TimeText.HoursMinutesAndSeconds(showTime);
    }

    static string ItemDetail(PackageEX bundle) => string.Join('\n', ItemsOf(bundle).Select(item =>
        item.Code <= ResourceCode.Decoration ? PackageContents.Describe(item) : $" {item.Amount}"));

    static List<Reward> ItemsOf(PackageEX bundle) => Reward.ParseAll($"{bundle.itemB};{bundle.itemA}");
}
