/*
 * Sells and applies the pass, whose state is a flag and an end date in the preferences and a flag
 * in GameManager. BuyPomoraPass writes all three before it has the buffs brought into line with
 * them. The coroutines wait for a save being restored, and IUpdatePomoraPassItem fills the offers.
 */
using System.Globalization;

namespace SixStreets.Game.Shop;

// The pass. One that ends during play stays on until the next start.
public sealed partial class ShopController
{
    static bool HasRunningPass => Preferences.HasKey(PrefKeys.PassLastDate)
        && !StoredTime.CompareDateEnd(Preferences.GetString(PrefKeys.PassLastDate), Clock.Now);

    static bool IsRestoringSave => SaveFileController.Existing is { saveFileControllerInited: false };

    static Label pomoraPassDateText => PomoraPassUIController.Instance.Layout.pomoraPassDateText;

    /// <summary>Lengthens a running pass, or starts one from now.</summary>
    public void BuyPomoraPass(int days)
    {
        FBTracking.Instance.Log_BUY_POMORAPASS_Event(days);
        // More days count from the stored end, not from today: 30 bought with 5 left run for 35.
        var runsUntil = HasRunningPass ? StoredTime.FromDate(Preferences.GetString(PrefKeys.PassLastDate)) : null;
        var end = (runsUntil ?? Clock.Now).AddDays(days);
        GameManager.Instance.pomoraPass = true;
        Preferences.SetInt(PrefKeys.Pass, 1);
        Preferences.SetString(PrefKeys.PassLastDate, StoredTime.ToDate(end));
        pomoraPassDateText.Text = runsUntil != null ? StoredTime.ToDate(end) : end.ToString(CultureInfo.CurrentCulture);
        // Only a new pass refreshes the chances; lengthening one does not.
        if (runsUntil == null)
            GameController.Instance.RefreshRemainChance();
        CheckPomoraPassBooster();
    }

    /// <summary>Keeps the pass's two buffs in force for good while it is on, and otherwise lets them end.</summary>
    public void CheckPomoraPassBooster() => StartRoutine(SetPassBuffs());

    static IEnumerable<Wait> SetPassBuffs()
    {
        var game = GameManager.Instance;
        // Before the buffs are loaded, Find could miss one that is in use.
        yield return Wait.Until(() => game.gobalBuffIsLoaded && !IsRestoringSave);
        foreach (int id in GobalBuff.PassIds)
        {
            // A buff in use is changed in place, so none is started twice; without the pass, zero
            // time left lets it end.
            if (game.gobalBuffsUsing.Find(buff => buff.id == id) is { } inUse)
                inUse.timeLeft = game.pomoraPass ? GobalBuff.Permanent : 0;
            else if (game.pomoraPass)
                GobalBuffModel.Instance.StartBuff(id);
        }
    }

    IEnumerable<Wait> IUpdatePomoraPassItem()
    {
        yield return Wait.Until(() => Services.Store.IsReady && !IsRestoringSave);
        // Cards and table rows pair up by order, and rows beyond the third card are left out.
        foreach (var (row, offer) in PomoraPassUIController.Instance.Layout.pomorapassItems.Zip(pomorapass))
            row.UpdateData(offer);
    }
}
