/*
 * Asks the player to give up or to watch an ad and go on, and hands either answer to
 * GameController, which holds the rules of reviving. The buttons do not close the panel
 * themselves. Withdraw takes it off the screen without an answer.
 */
namespace SixStreets.Game.MiniGame;

/// <summary>Asks whether a run that has reached the top should go on.</summary>
public sealed class RevivePanel : DialogController<RevivePanel, ReviveLayout>
{
    public RevivePanel() : base(new ReviveLayout())
    {
        Layout.noReviveBtn.Bind(() => GameController.Instance.DeclineRevive());
        Layout.confirmReveieBtn.Bind(() => GameController.Instance.ConfirmRevive());
    }

    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }

    /// <summary>Goes away with the board, even while it is still opening.</summary>
    public void Withdraw()
    {
        // A panel that is not showing must not report itself shut, so GameController hears nothing
        // in that case.
        if (!Layout.Active)
            return;
        // Called by hand so that GameController learns of the shutting before the panel is hidden.
        OnClosing();
        Hide();
    }

    protected override void OnClosing() => GameController.Instance.OnRevivePanelShut();
}

public sealed class ReviveLayout : DialogFrame
{
    public readonly KitButton noReviveBtn = Buttons.Cancel("PUZZLE_GIVE_UP").Named("Decline");
    public readonly KitButton confirmReveieBtn = Buttons.WatchAd().Named("Confirm");

    public ReviveLayout() : base("Revive Panel", "PUZZLE_REVIVE_TITLE", closable: false) => Body = new Column(Theme.Gap)
    {
        new Well { new Row(Theme.LargeGap) { new Image("Puzzle/bear_modest"), new Image("Puzzle/revive") } },
        new Label(TextStyles.Message, "PUZZLE_REVIVE_MSG"),
        Buttons.Row(noReviveBtn, confirmReveieBtn),
    };
}
