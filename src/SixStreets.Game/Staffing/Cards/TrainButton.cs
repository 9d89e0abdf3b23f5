/*
 * Switches one button between a double price and a refusal. Both methods set the caption, the
 * price column and Interactable, so either can follow the other without leftovers. The handler is
 * bound by the caller.
 */
namespace SixStreets.Game.Staffing;

/// <summary>A button with a price in both coins and learning points.</summary>
public sealed class TrainButton : KitButton
{
    public readonly AmountView coins = new(style: TextStyles.OnColor), learningPoints = new(style: TextStyles.OnColor);

    readonly Column prices;

    public TrainButton() : base(Tone.Confirm)
    {
        this.Sized(250, 182);
        SizeCaptionAs(TextStyles.OnColor.Wrapped());
        Face.Add(prices = new Column(0, new Insets(8, 0, 0, 0)) { coins, learningPoints });
    }

    /// <summary>
    /// A lacking resource clears only Available; the button stays Interactable, unlike after a
    /// refusal. Each price is marked separately, so the player sees which one falls short.
    /// </summary>
    public void ShowPrice(Amount inCoins, bool hasCoins, Amount inPoints, bool hasPoints)
    {
        (Label.Term, prices.Active, Interactable, Available) = ("STAFF_TRAIN", true, true, hasCoins && hasPoints);
        Write(coins, ResourceCode.Coins, inCoins, hasCoins);
        Write(learningPoints, ResourceCode.LearningPoints, inPoints, hasPoints);
    }

    /// <summary>Says why there is nothing to buy.</summary>
    public void ShowRefusal(string text) => (Text, prices.Active, Interactable) = (text, false, false);

    static void Write(AmountView view, ResourceCode code, Amount price, bool enough)
    {
        // Copies the style with another outline, which leaves the shared TextStyles.OnColor as it
        // was.
        view.Label.Style = view.Label.Style with { OutlineColor = enough ? Theme.Ink : Color.White };
        view.Show(code, price, enough);
    }
}
