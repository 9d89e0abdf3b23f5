namespace SixStreets.Game.Staffing;

/// <summary>What staff cards and manager cards share about buying levels.</summary>
public static class Training
{
    public const int Ten = 10;

    const double OfferSeconds = 5;

    /// <summary>Half as much again for every level, cut to a whole number each time.</summary>
    public static Amount PriceAt(Amount price, int level) =>
        Enumerable.Range(0, level).Aggregate(price, (last, _) => Amount.From((float)last.ToDouble() * 1.5f, Rounding.Down));

    /// <summary>Shows the button for ten levels, and hides it again unless the offer is renewed.</summary>
    public static void OfferTen(KitButton button, Amount price, ref Routine? wait, Action buy)
    {
        (button.Text, button.Active) = ($"x10\n{price.Display}", true);
        button.Bind(buy);
        wait?.Stop();
        wait = StaffsController.Instance.CallLater(OfferSeconds, () => button.Active = false);
    }
}
