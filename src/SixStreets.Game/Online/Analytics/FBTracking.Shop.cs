/*
 * Reports the steps of buying: a click, the moment before a purchase, the purchase itself, running
 * short of a resource, and rewarded ads. Each logger forwards its argument unchecked to Send,
 * which drops the event while the service is not ready. Nothing here takes payment or grants
 * goods, so a logger can be called without effect on the game.
 */
namespace SixStreets.Game.Online;

// The loggers of purchases, top-ups and ads.
public sealed partial class FBTracking
{
    // Purchases.
    public void Log_EVENT_CLICK_MAINPAGE_GACHA_BTN() => Send("EVENT_CLICK_MAINPAGE_GACHA_BTN");
    public void Log_EVENT_CLICK_MAINPAGE_PACKAGE_BTN() => Send("EVENT_CLICK_MAINPAGE_PACKAGE_BTN");
    /// <summary>
    /// The bundle goes as text here, but as a numeric package id in EVENT_PURCHASED_BUNDLE, under
    /// the same key.
    /// </summary>
    public void Log_EVENT_BEFORE_PURCHASED_BUNDLE(string package) => Send("EVENT_BEFORE_PURCHASED_BUNDLE", "BUNDLE", package);
    public void Log_EVENT_BEFORE_PURCHASED(string productId) => Send("EVENT_BEFORE_PURCHASED", "ID", productId);
    public void Log_PURCHASED_Event(string productId) => Send("EVENT_PURCHASED", "ID", productId);
    public void Log_PURCHASED_BUNDLE_ID_Event(int packageId) => Send("EVENT_PURCHASED_BUNDLE", "BUNDLE", packageId);
    /// <summary>
    /// Shares its event and key with the bundle logger above, so in the data only the package id
    /// tells the two apart.
    /// </summary>
    public void Log_PURCHASED_RANK_UP_PACKAGE_ID_Event(int packageId) => Send("EVENT_PURCHASED_BUNDLE", "BUNDLE", packageId);
    public void Log_BUY_POMORAPASS_Event(int days) => Send("EVENT_BUY_POMORAPASS", "POMORAPASS", days);

    // Top-ups.
    public void Log_EVENT_NOTENOUGH_POPUP_START(ResourceCode lacking) =>
        Send("EVENT_NOTENOUGH_POPUP_START", "Material Type", (int)lacking);
    /// <summary>
    /// The cast sends the enum's number instead of a ResourceCode object. Renumbering ResourceCode
    /// would therefore change what the recorded values mean.
    /// </summary>
    public void Log_EVENT_NOTENOUGH_POPUP_CLOSE(ResourceCode lacking) =>
        Send("EVENT_NOTENOUGH_POPUP_CLOSE", "Material Type", (int)lacking);
    /// <summary>
    /// In these four the event name itself says what was bought, so no parameter is sent.
    /// </summary>
    public void Log_NOTENOUGH_BUY_MATERIAL_Event() => Send("EVENT_NOTENOUGH_BUY_MATERIAL");
    public void Log_NOTENOUGH_BUY_LEARNINGPOINT_Event() => Send("EVENT_NOTENOUGH_BUY_LEARNINGPOINT");
    public void Log_NOTENOUGH_BUY_MONEY_Event() => Send("EVENT_NOTENOUGH_BUY_MONEY");
    public void Log_NOTENOUGH_BUY_LOLLIPOP_Event() => Send("EVENT_NOTENOUGH_BUY_LOLLIPOP");

    // Rewarded ads.
    public void Log_AD_CLICK_Event() => Send("EVENT_AD_CLICK");
    public void Log_AD_IMPRESSION_Event() => Send("EVENT_AD_IMPRESSION");
    public void Log_EVENT_NPC_BUFF_ADS_START() => Send("EVENT_NPC_BUFF_ADS_START");
    public void Log_EVENT_NPC_BUFF_ADS_FINISH() => Send("EVENT_NPC_BUFF_ADS_FINISH");
    public void Log_EVENT_NPC_STAFFBUFF_ADS_START() => Send("EVENT_NPC_STAFFBUFF_ADS_START");
    public void Log_EVENT_NPC_STAFFBUFF_ADS_FINISH() => Send("EVENT_NPC_STAFFBUFF_ADS_FINISH");

    /// <summary>Told of every paid purchase; no payment analytics listen at present.</summary>
    public void FlurryLogPayment(string productName, string productId, int quantity, double price)
    {
    }
}
