/*
 * Shows what each legacy amount became, row by row.
 */
namespace SixStreets.Game.Core;

/// <summary>Tells the owner of an older save what became of the coloured materials.</summary>
public sealed class MaterialTransferDialogController()
    : DialogController<MaterialTransferDialogController, MaterialTransferLayout>(new())
{
    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        var game = GameManager.Instance;
        // Pairs by position and reads both sides now, so it must open after the balances are
        // replaced but before the legacy amounts are cleared, or the left column would show zeros.
        foreach (var (row, legacy) in Layout.rows.Zip(game.LegacyMaterials))
            (row.before.Text, row.after.Text) = (legacy.Display, game.Balance(row.after.Code).Display);
        Show();
    }

    protected override void OnCreated() => Layout.ok.Bind(CloseDialog);

    protected override void OnClosing() => TutorialPlus.Existing?.DoTutor("Material Update Tutor 1");
}
