namespace SixStreets.Game.Houses;

/// <summary>
/// The dialog of one house. This file opens and closes it and holds the buttons that lead elsewhere; upgrading the house, its
/// staff member and the level reward have a file each.
/// </summary>
public sealed partial class HouseInfoDialogController() : DialogController<HouseInfoDialogController, HouseInfoLayout>(new())
{
    /// <summary>Stands for an amount that there is none of.</summary>
    const string Nothing = "--";

    /// <summary>Long enough for the dialog to have faded out.</summary>
    const double TidyUpDelay = 0.5;

    House? shown;
    Routine? pendingTidyUp;

    House currentHouse => shown ?? throw new InvalidOperationException("The house dialog has not been opened.");

    static GameManager Game => GameManager.Instance;

    /// <param name="currentStaffId">The member to show on duty; 0 for nobody.</param>
    public void OpenDialog(House house, int currentStaffId, Action? actionAfterClose)
    {
        if (!IsClosed)
            return;
        Log.Info("uid:" + house.data.uid);
        pendingTidyUp?.Stop();
        TidyUp();
        shown = house;
        house.Layout.arrowObj.Active = true;

        Layout.Title.Term = house.buiding.Name;
        Layout.CloseButton.Bind(CloseDialog + actionAfterClose);
        Layout.rebuild.Active = house.IsBroken;
        ShowSurroundings();
        UpdateHouseButtonInfo();
        ShowStaff(currentStaffId);
        CheckEnoughCoinsAndMaterials();
        Show();
    }

    /// <summary>
    /// Greys what the wallet cannot pay. That is for looks only: each button asks the wallet again when it is tapped.
    /// </summary>
    public void CheckEnoughCoinsAndMaterials()
    {
        ShowCosts(Layout.Costs, HouseCost, Layout.upgrade);
        ShowCosts([Layout.staff.upCoins, Layout.staff.upLearning], StaffCost, Layout.staff.upgrade);
    }

    protected override void OnCreated()
    {
        OnHouse(Layout.upgrade, OnClickUpgrade);
        OnHouse(Layout.scene.levelReward.button, OnClickLevelRewardButton);
        OnHouse(Layout.staff.upgrade, OnClickUpgradeStaff);
        OnHouse(Layout.staff.portrait, OnClickApplyStaff);
        OnHouse(Layout.staff.emptyPortrait, OnClickApplyStaff);
        OnHouse(Layout.staff.assign, OnClickApplyStaff);
        OnHouse(Layout.move, OnClickMove);
        OnHouse(Layout.remove, OnClickRemove);
        OnHouse(Layout.rebuild, OnClickRebuild);
    }

    /// <summary>
    /// Binds a button that acts on the house shown, and only while the dialog is open, and not closing, on one that still
    /// stands. The tutorial's copy of a button passes the press on whether the dialog is open or not, and the house shown last
    /// may have been demolished.
    /// </summary>
    void OnHouse(Button button, Action action) => button.Bind(() =>
    {
        if (OpenDialogs.TopFirst.Contains(this) && shown is { Node.IsAlive: true, dataIndex: >= 0 })
            action();
    });

    protected override void OnClosing()
    {
        currentHouse.CloseMenuList();
        pendingTidyUp = DelayAction(TidyUpDelay, TidyUp);
    }

    static void ShowCosts(IEnumerable<AmountView> views, IReadOnlyList<Reward> cost, KitButton button)
    {
        foreach (var view in views)
        {
            var amount = cost.FirstOrDefault(item => item.Code == view.Code).Amount;
            view.Show(view.Code, amount.IsZero ? Nothing : amount.Display, Game.Has(view.Code, amount));
            view.Active = !amount.IsZero || !view.Code.IsMaterial;
        }
        button.Available = Game.Has(cost);
    }

    static Sprite MaterialIcon(int materialType) => IconController.Instance.characterTypeIcons[materialType - 1];

    void ShowSurroundings()
    {
        var street = HouseController.Instance.floors[^1].Layout;
        Layout.scene.background.Sprite = street.bg.Sprite;
        Layout.scene.ground.Sprite = street.floorImage.Sprite;
        Layout.scene.materialIcon.Sprite = MaterialIcon(currentHouse.buiding.materialType);
    }

    void OnClickApplyStaff() => LeaveFor("Staff", house => house.OnClickStaff());

    void OnClickMove() => LeaveFor("Move Button", house => house.OnClickMove());

    void OnClickRemove() => LeaveFor("Remove Button", house => house.OnClickCancel());

    void OnClickRebuild() => LeaveFor(feature: null, house => house.Rebuild());

    /// <summary>Closes the dialog and acts, unless the tutorial still locks the feature.</summary>
    void LeaveFor(string? feature, Action<House> action)
    {
        if (feature != null && !Features.IsUnlocked(feature))
            return;
        CloseDialog();
        action(currentHouse);
    }

    void TidyUp()
    {
        DismissStaff();
        Layout.scene.newLook.Active = Layout.scene.textEarn.Active = false;
    }
}
