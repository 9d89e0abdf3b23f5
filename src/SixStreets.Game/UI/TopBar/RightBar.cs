namespace SixStreets.Game.UI;

/// <summary>The round buttons down the right edge of the town. The tutorial reveals them one by one.</summary>
public sealed class RightBar : Column
{
    public const float Breadth = 124;

    public const string Mission = "Mission Button", Buffs = "Gobal Buff Button", Store = "Store Button";
    public const string Gacha = "Gacha Button", Puzzle = "Puzzle Button", Rate = "Rate Button";

    const float ButtonSize = 96, Spacing = 5;

    public readonly KitButton mission, buffs, store, gacha, puzzle, rate;
    public readonly Label packageTimeText;

    public RightBar()
    {
        var countdown = new Pill("", Tone.Danger, height: 38) { Padding = new(0, 0) }.Named("Countdown").Sized(Breadth);
        packageTimeText = countdown.Label;
        this.Named("Right Bar").Sized(Breadth).With(
            Slot(mission = Round("mission", Mission)),
            Slot(buffs = Round("buff", Buffs)),
            Slot(store = Round("store", Store).With(countdown.Floating().Anchored(Anchors.Bottom, 0, -20)), below: 20),
            Slot(gacha = Round("gacha", Gacha)),
            Slot(puzzle = Round("puzzle", Puzzle)),
            Slot(rate = Round("rate", Rate)));
        buffs.Icon.ShowingBuffIcon();
        // Until the offer is due a tap does nothing at all, not even the click.
        rate.Heard = false;
    }

    /// <summary>
    /// Puts something that belongs to the mini game, such as the bear, straight under its button, and as far above the next
    /// button as the buttons are apart.
    /// </summary>
    public void HangUnderPuzzle(Node node)
    {
        var slot = new Box(new Insets(0, 0, 0, Spacing)) { node };
        Add(slot);
        slot.SiblingIndex = puzzle.Parent!.SiblingIndex + 1;
    }

    static KitButton Round(string icon, string name) => Buttons.Icon(icon, size: ButtonSize).Named(name);

    /// <summary>A parent of the button's own, which can be hidden in its place and closes up when the button is hidden.</summary>
    static Box Slot(Button button, float below = 0) =>
        new() { button.Anchored(Anchors.Top, 0, -Spacing).Set(b => b.Margin = new(0, Spacing, 0, Spacing + below)) };
}
