/*
 * Moves between the game's screens by taps made through Hands. Home leads back: on each move it
 * follows a lesson or lets Leave tap what WayOut names, until WayOut names nothing. The outward
 * methods build on one another, from IntoHouse through ToHouse and ToStreet to ToVillage. Mayor
 * calls Home before it tries its errands, so these start out from the town.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>Finds the way to the game's screens, and back to the town.</summary>
public sealed class Way(Hands hands, Reader reader)
{
    const int MostMoves = 200;
    const double MoveSeconds = 0.25, VillageSeconds = 0.6;

    /// <summary>The buttons that end a dialog at no cost, the best first.</summary>
    static readonly string[] exits = ["Take Button", "Acknowledge Button", "Give Up Button", "Wait Button", "OK", "Close", "No"];

    static HouseController Town => HouseController.Instance;

    static LowerMenuController LowerBar => LowerMenuController.Instance;

    /// <summary>Follows lessons, takes what is handed over and declines what is offered, until only the town is left.</summary>
    public void Home()
    {
        for (int move = 0; move < MostMoves; move++)
        {
            // An open message is dealt with before the lesson goes on, and WayOut looks for it
            // first.
            if (Pupil.IsBeingTaught && MsgDialogController.Instance.IsClosed)
                reader.TakeStep();
            else if (WayOut() is not { } button)
                return;
            else
                Leave(button);
        }
        // This is no Setback, so Mayor does not catch it and try again.
        throw new PlaytestException($"The town cannot be reached from this screen:\n{Sight.Tree()}");
    }

    public void FollowLesson()
    {
        // Unlike Home, this returns quietly when the moves run out.
        for (int move = 0; move < MostMoves && Pupil.IsBeingTaught; move++)
            reader.TakeStep();
    }

    public void ToPage(MenuPage page, string tab)
    {
        hands.Tap(LowerBar.tabs[(int)page]);
        if (!MenuUIController.Tab(tab).ActiveInTree)
            hands.Tap($"Menu UI/Tabs/{tab}");
    }

    public void ToVillage(int village)
    {
        if (village == Town.currentVillage)
            return;
        var bar = LowerBar.Layout.changeVillageBar;
        hands.Tap(bar.nameButton);
        hands.Tap(bar.villageButtonList[village]);
        hands.Wait(VillageSeconds);
    }

    /// <summary>
    /// Villages count from 0: with three found, the newest is 2.
    /// </summary>
    public void ToNewestVillage() => ToVillage(GameManager.Instance.currentVillageCount - 1);

    public Floor ToStreet(int street)
    {
        ToVillage(WorldSize.VillageOf(street));
        var floor = Town.FloorOf(street) ?? throw new Setback($"street {street} is not on show");
        hands.BringIntoView(floor.Layout);
        return floor;
    }

    public House ToHouse(BuidingData house)
    {
        ToStreet(house.Position.Street);
        return Town.ViewOf(house.uid) ?? throw new Setback("the house is not on show");
    }

    public HouseInfoLayout IntoHouse(BuidingData house)
    {
        var (view, dialog) = (ToHouse(house), HouseInfoDialogController.Instance);
        hands.Hold(view.GFX);
        // The house is compared as well, so a dialog open for another one does not pass.
        hands.WaitUntil(() => dialog.IsFullyOpen && Town.currentHouse == view, 1, "the house's dialog");
        return dialog.Layout;
    }

    /// <summary>What to tap to get one screen nearer to the town; null in the town.</summary>
    static Node? WayOut() =>
        !MsgDialogController.Instance.IsClosed ? ExitOf(MsgDialogController.Instance.Layout)
        : OpenDialogs.TopFirst.FirstOrDefault() is { } dialog ? ExitOf(dialog.Frame)
        : LowerBar.MenuUIIsOn ? MenuUIController.Instance.Layout.closeButton
        : Town.isContructMode ? Town.CancelContructButton
        : GameManager.Instance.propsEditMode ? MoveUIController.Instance.Layout.okButton
        : LowerBar.isHideUI ? LowerBar.Layout.hideUIButton
        : LowerBar.Layout.changeVillageBar.drawer.Active ? LowerBar.Layout.changeVillageBar.drawer.closeTab
        : null;

    /// <summary>A dialog without such a button is closed by a tap anywhere.</summary>
    static Node ExitOf(Node dialog)
    {
        Node[] buttons = [.. dialog.Subtree().OfType<Button>()];
        // The order of exits decides, not the place in the dialog: with both OK and Give Up Button
        // there, Give Up Button is taken.
        return exits.SelectMany(name => buttons.Where(button => button.Name == name)).FirstOrDefault(dialog);
    }

    /// <summary>
    /// A missed tap is no failure, as Home looks afresh after the wait. A screen that stays out of
    /// reach thus gets 200 moves of 0.25 seconds, or 50 seconds, before Home gives up.
    /// </summary>
    void Leave(Node button)
    {
        if (button.IsSolid)
            hands.Snatch(button);
        hands.Wait(MoveSeconds);
    }
}
