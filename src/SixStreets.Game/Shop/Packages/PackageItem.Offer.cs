namespace SixStreets.Game.Shop;

// When an offer starts, its count-down, and what takes its place.
public sealed partial class PackageItem
{
    Routine? countDown;

    /// <summary>Null until the offer has started: a pop-up package is shown before its rank is reached.</summary>
    public DateTime? startTime { get; private set; }

    /// <summary>The seconds left when they were last counted.</summary>
    public long showTime { get; private set; } = 1;

    /// <summary>Whether the running-out has been dealt with.</summary>
    public bool HasRunOut { get; private set; }

    public bool IsCounting => itemData.limitTime != 0 && startTime != null;

    /// <summary>The time left. Its hours go past 24.</summary>
    public string TimeLeftText => TimeText.HoursMinutesAndSeconds(showTime);

    public bool StartsInFuture => Now < startTime;

    string? ChainKey => rankGroup switch
    {
        PopUpChain => OfferKeys.PopUp(itemData.isPopUp),
        >= 0 => OfferKeys.Rank(rankGroup),
        _ => null,
    };

    static DateTime Now => StoredTime.WholeSecond(Clock.Now);

    public void Setup()
    {
        CheckRankEnabled();
        countDown?.Stop();
        if (itemData.limitTime == 0)
            Layout.timer.Active = false;
        else if (itemData.packageType != PackageEX.Bundle) // The top bar counts the bundle.
            countDown = StartRoutine(CountDown());
    }

    /// <summary>Once its rank is reached: starts the offer, if it is new, and makes it its chain's current one.</summary>
    public void CheckRankEnabled()
    {
        if (itemData.packageType == PackageEX.Bundle || GameManager.Instance.totalStars < itemData.rankCondition)
            return;
        startTime = StoredTime.FromDate(Preferences.GetString(itemData.productID)) ?? StoreNow(itemData.productID);
        if (ChainKey is { } key)
            Preferences.SetString(key, itemData.productID);
    }

    /// <summary>Gives the bundle its whole time again, from now.</summary>
    public void RestartBundle() => (startTime, showTime) = (StoreNow(OfferKeys.BundleStart), itemData.limitTime);

    /// <summary>Counts the seconds left and puts them on the card. A start in the future leaves the whole time.</summary>
    public void UpdateTimeLeft()
    {
        Layout.timer.Active = IsCounting;
        if (startTime is not { } start || !IsCounting)
            return;
        showTime = itemData.limitTime - Math.Max(0, StoredTime.GetSeconds(start, Now));
        Layout.timer.Text = TimeLeftText;
    }

    /// <summary>Moves the chain on, once, if the last count left no time.</summary>
    public void RunOutIfDue()
    {
        if (showTime > 0 || HasRunOut)
            return;
        HasRunOut = true;
        // Shown again, it would take its chain's key back from the successor.
        Shown &= whetherTopBanner || GameManager.Instance.cheating;
        OnClickDontBuy();
    }

    /// <summary>Counts once for a card whose page is closed, without starting an offer that has not started yet.</summary>
    public void CatchUp()
    {
        startTime ??= StoredTime.FromDate(Preferences.GetString(itemData.productID));
        UpdateTimeLeft();
        RunOutIfDue();
    }

    public void OnClickDontBuy()
    {
        if (whetherTopBanner)
        {
            Log.Error(itemData.NextWhenRunOut);
            MoveToBundle(itemData.NextWhenRunOut);
        }
        else if (itemData.group != "")
        {
            OfferNext(OfferKeys.Rank(itemData.rankCondition), itemData.NextWhenRunOut);
        }
    }

    /// <summary>Refills the bundle card with the shop's next bundle, or ends the chain if there is no such bundle.</summary>
    public void UpdateBoughtData()
    {
        var shop = PlimbShopController.Instance;
        if (!shop.bundlePackages.Exists(bundle => bundle.productID == shop.nextBundlePackageId))
        {
            shop.EndBundleChain();
            return;
        }
        StoreNow(OfferKeys.BundleStart);
        shop.UpdateBundlePackageByProductId(shop.nextBundlePackageId);
        StoreNow(shop.nextBundlePackageId);
    }

    protected override void OnFirstFrame() => Setup();

    protected override void OnEnabled()
    {
        if (!GameManager.Instance.cheating)
            Setup();
    }

    /// <summary>The first count comes before the card is drawn, so an offer that ran out unseen never shows.</summary>
    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            UpdateTimeLeft();
            if ((showTime <= 0 || StartsInFuture) && !GameManager.Instance.cheating)
                Shown = false;
            RunOutIfDue();
            yield return Wait.Seconds(1);
        }
    }

    void MoveToBundle(string productId)
    {
        PlimbShopController.Instance.SetNextBundle(productId);
        UpdateBoughtData();
    }

    void OfferNext(string chainKey, string productId)
    {
        Preferences.SetString(chainKey, productId);
        PlimbShopController.Instance.EnablePackageByProductId(productId, rankGroup);
    }

    static DateTime ReadBundleStart()
    {
        string stored = Preferences.GetString(OfferKeys.BundleStart).Replace('-', '/');
        bool filledBefore = Preferences.GetInt(OfferKeys.BundleFilled) == 1;
        Preferences.SetInt(OfferKeys.BundleFilled, 1);
        Preferences.SetString(OfferKeys.BundleStart, stored);
        return (filledBefore ? StoredTime.FromDate(stored) : null) ?? StoreNow(OfferKeys.BundleStart);
    }

    static DateTime StoreNow(string key)
    {
        var now = Now;
        Preferences.SetString(key, StoredTime.ToDate(now));
        return now;
    }
}
