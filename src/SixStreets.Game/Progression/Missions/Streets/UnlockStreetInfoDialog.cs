namespace SixStreets.Game.Progression;

/// <summary>The mission of the newest street. Claiming a reward here also opens the next street.</summary>
public sealed class UnlockStreetInfoDialog() : DialogController<UnlockStreetInfoDialog, UnlockStreetLayout>(new())
{
    /// <summary>The buttons stay live while the dialog fades, and together they must act only once.</summary>
    bool hasActed;

    public int streetMissionIndex { get; private set; } = -1;

    /// <summary>How many of the mission's conditions are met.</summary>
    public int sucessCount { get; private set; }

    /// <summary>Whether all of them are, so that the unlock button shows.</summary>
    public bool CanUnlock => Layout.unlockButton.Active;

    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        hasActed = false;
        Layout.Active = true;
        SetStreetMission(HouseController.Instance.floorCount - 1);
        Show();
    }

    /// <summary>The next-street panel calls this while the dialog is hidden too, and reads the result.</summary>
    public void SetStreetMission(int index)
    {
        if (MissionController.Instance.streetMissions.ElementAtOrDefault(index) is not { } mission)
            return;
        streetMissionIndex = index;
        sucessCount = mission.Conditions.Count(condition => condition.IsMet);
        Layout.unlockButton.Active = mission.AllConditionsMet;
        Layout.lockButton.Active = !CanUnlock;
        if (!Layout.Active)
            return;

        Layout.Title.Text = mission.streetName.Tr();
        ConditionItem.ShowAll(Layout.conditions, mission);
        foreach (var row in Layout.conditions)
            row.GoToButton.Active = false;
        Layout.columns.Show(mission, pass => ActOnce(() =>
        {
            StreetRewardColumns.Claim(mission, pass);
            GameManager.Instance.NewAddNewFloor();
        }));
    }

    protected override void OnCreated()
    {
        Layout.lockButton.Interactable = false;
        Layout.unlockButton.Bind(() => ActOnce(NewNextFloorController.Instance.OnClickUnlockFloorButton));
    }

    void ActOnce(Action action)
    {
        if (hasActed || !NewNextFloorController.CheckWayIsClear())
            return;
        hasActed = true;

        // Even in mid-opening, or it would stay up with nothing left to do.
        Hide();
        action();
    }
}
