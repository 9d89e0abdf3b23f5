/*
 * Fills the shop's buff tab from the catalogue and from the buffs that the game manager holds as
 * in use. OpenDialog builds the offers, then has the row in use rebuilt; the routine KeepRow adds
 * a card for each running buff and from then on refreshes the total and counts the cards down
 * second by second. A rebuild stops the old routine first, since two of them would count the same
 * buffListList.
 */
namespace SixStreets.Game.Events;

/// <summary>The shop's buff tab: the buffs in use, their total, and one offer of each kind.</summary>
public sealed class GobalBuffDialogController() : Controller<GobalBuffDialogController, BuffPageLayout>(new())
{
    /// <summary>
    /// The hide waits longer than the fade lasts, so the page is not switched off while still in
    /// sight.
    /// </summary>
    const double FadeSeconds = 0.16, HideDelay = 0.6;

    readonly List<GobalBuffObject> buffListList = [];
    Routine? refresh, pendingHide;

    static GobalBuffModel Model => GobalBuffModel.Instance;

    public void OpenDialog()
    {
        // A hide left over from a close less than 0.6 seconds ago would switch the reopened page
        // off again.
        pendingHide?.Stop();
        Layout.StopTweens();
        (Layout.Alpha, Layout.Active) = (1, true);
        Layout.offers.ReplaceChildren(Model.buffsExisting
            .Where(buff => !buff.IsPermanent && buff.isSelling)
            .DistinctBy(buff => new GeneralBuffType(buff.stackableGen, buff.isAds))
            .Select(buff => new GobalBuffObject(buff, isUsing: false).Layout));
        UpdateWholeBuffListElement();
    }

    public void CloseDialog()
    {
        // A page that is already fading or faded is left alone, so no second hide is scheduled.
        if (Layout.Alpha != 1)
            return;
        Layout.FadeTo(0, FadeSeconds);
        pendingHide = CallLater(HideDelay, () => Layout.Active = false);
    }

    /// <summary>Builds the row of buffs in use again. Out of sight it waits for the page's next opening.</summary>
    public void UpdateWholeBuffListElement()
    {
        refresh?.Stop();
        buffListList.Clear();
        Layout.inUse.ReplaceChildren([]);
        ShowTotal();
        refresh = StartRoutine(KeepRow());
    }

    public void AddCurrentBuffListElement(GobalBuff passedBuff, bool isUsingBuff)
    {
        AddCard(new GobalBuffObject(passedBuff, isUsingBuff));
        // The cast drops the fraction: a coefficient of 2.5 adds 2.
        Model.SetCurrentCoefficient(Model.currentCoefficient + (int)passedBuff.coefficient);
    }

    public void SetTotalBuffCoefficient(int totalCoefficient)
    {
        Model.SetCurrentCoefficient(totalCoefficient);
        Layout.coefficientText.Text = $"X{Model.currentCoefficient}";
    }

    /// <summary>A kind of offer: the grid shows the first buff of each.</summary>
    public sealed record GeneralBuffType(int stackableGen, BuffOffer isAds);

    IEnumerable<Wait> KeepRow()
    {
        // The saved buffs may not be loaded yet, and a row built too early would stay empty.
        yield return Wait.Until(() => GameManager.Instance.gobalBuffIsLoaded);
        foreach (var buff in GameManager.Instance.gobalBuffsUsing)
            AddCard(new GobalBuffObject(buff, isUsing: true));
        Layout.inUse.Add(BuffCardLayout.Empty());
        while (true)
        {
            ShowTotal();
            yield return Wait.Seconds(1);
            buffListList.ForEach(card => card.CountDown());
            buffListList.RemoveAll(card => !card.Layout.IsAlive);
        }
    }

    void AddCard(GobalBuffObject card)
    {
        buffListList.Add(card);
        Layout.inUse.Add(card.Layout);
    }

    /// <summary>
    /// A multiplier of 1 means no buff and shows as X0; 3 shows as X3.
    /// </summary>
    void ShowTotal() => Layout.coefficientText.Text = $"X{(Model.currentCoefficient == 1 ? 0 : Model.currentCoefficient)}";
}
