namespace SixStreets.Game.UI;

// The mini game borrows the layer for its balances. It keeps LowerMenuController.MenuUIIsOn itself.
public sealed partial class MenuUIController
{
    const double PuzzleButtonDelay = 1;

    public void OpenMenuUiForPuzzle()
    {
        Log.Error(nameof(OpenMenuUiForPuzzle));
        CloseAllPanel();
        ShowLayer(true);
        // The mini game has a close button of its own; this one would take the layer from under it.
        Layout.closeButton.Active = false;
        ShowForPuzzle(true);
        SetPuzzleButtonInteractable(false);
    }

    public void CloseMenuUiForPuzzle()
    {
        ShowForPuzzle(false);
        ShowLayer(false);
        DelayAction(PuzzleButtonDelay, () => SetPuzzleButtonInteractable(true));
    }

    public void SetPuzzleButtonInteractable(bool interactable) =>
        UpperMenuController.Instance.Layout.rightBar.puzzle.Interactable = interactable;

    void ShowForPuzzle(bool playing)
    {
        ShowHeader(title: !playing, balances: true);
        if (playing)
            Layout.resourcesBar.SpreadOut();
        Layout.panelsObject.Active = !playing;
        RefreshResourcesText();
    }
}
