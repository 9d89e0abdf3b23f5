namespace SixStreets.Game.Houses;

/// <summary>The controls of decoration edit mode: the board on which a new copy waits, and the menu of five buttons.</summary>
public sealed class MoveUIController() : Controller<MoveUIController, MoveUILayout>(new())
{
    public Node propsBoard => Layout.propsBoard;

    public Node propsMenu => Layout.propsMenu;

    static GameManager Game => GameManager.Instance;

    /// <summary>Starts afresh, even if editing is already under way.</summary>
    public void Show()
    {
        Close();
        Layout.Active = true;
        Layout.BringToFront();
    }

    /// <summary>Hides the controls, and takes away every copy that is on show although the warehouse still holds it.</summary>
    public void Close()
    {
        Layout.gizmo.Reset();
        RemoveBoardItem();
        Layout.Active = propsBoard.Active = false;
        foreach (var handle in PlayScene.Current.town.AllBelow<SuperDragHandle>().ToList())
            handle.EndEditing();
    }

    /// <summary>The copy stays stored until it is confirmed on a street.</summary>
    public void PutOnBoard(DecoInfo deco, DecoInfoUsingData copy)
    {
        RemoveBoardItem();
        Layout.boardPlace.Add(new SuperDragHandle(deco, copy).Node);
        propsBoard.Active = true;
        SetNoSelButton();
    }

    public void RemoveBoardItem()
    {
        if (Layout.gizmo.IsWithin(Layout.boardPlace))
            Layout.gizmo.Reset();
        Layout.boardPlace.ReplaceChildren([]);
    }

    /// <summary>All five buttons, acting on this copy.</summary>
    public void OpenPropsControlMenu(SuperDragHandle copy)
    {
        ShowMenu(full: true);
        Bind(Layout.okButton, copy.SetupOK, SetNoSelButton);
        Bind(Layout.storageButton, copy.SetupStorage);
        Bind(Layout.setButton, copy.SetupOK, GotoWareHouse);
        Layout.cancelButton.Bind(copy.SetupCancel);
        Layout.frontBackButton.Bind(copy.SetupFrontBack);
    }

    /// <summary>With no copy chosen, there are only the two ways out.</summary>
    public void SetNoSelButton()
    {
        ShowMenu(full: false);
        Bind(Layout.okButton, Game.CloseEditProps, FinishLesson);
        Bind(Layout.setButton, GotoWareHouse);
    }

    // The whole board is a handle for the copy on it, which may be small or thin.
    protected override void OnCreated()
    {
        SuperDragHandle? carried = null;
        propsBoard.Add(new PointerHandler
        {
            BeginDrag = pointer => (carried = Layout.boardPlace.GetBelow<SuperDragHandle>())?.BeginDrag?.Invoke(pointer),
            EndDrag = pointer => carried?.EndDrag?.Invoke(pointer),
        });
    }

    static void GotoWareHouse()
    {
        DecoInfoController.Instance.ResetAllUseCount();
        DecoInfoController.Instance.Refresh();
        Game.CloseEditProps();
        DecoWarehouseController.Instance.OpenWareHouse();
    }

    static void FinishLesson()
    {
        if (TutorialPlus.Existing is not { decoTutorFinished: 1 } tutorial
            || MissionController.Instance.currentMission != LessonMissions.Decorations)
            return;
        tutorial.DoTutor("Deco Tutor 2");
        tutorial.decoTutorFinished = 2;
        DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.Deco);
    }

    /// <summary>For the buttons that are done with the chosen copy.</summary>
    void Bind(Button button, Action action, Action? then = null) => button.Bind(Layout.gizmo.Reset + action + then);

    void ShowMenu(bool full)
    {
        Game.OpenPropsControlMenu();
        Layout.storageButton.Active = Layout.cancelButton.Active = Layout.frontBackButton.Active = full;
    }
}
