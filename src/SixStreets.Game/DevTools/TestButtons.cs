namespace SixStreets.Game.DevTools;

/// <summary>A button that uploads the save ("SAVE") or restores the account that is typed in ("LOAD").</summary>
public sealed class InhertianceTest(string mode, Button btn, TextField input) : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (mode == "SAVE")
            btn.Bind(() => SaveFileController.Instance.InheritanceSave(input.Text));
        else if (mode == "LOAD")
            btn.Bind(() => SaveFileController.Instance.InheritanceLoad(input.Text, callback: null));
    }
}

/// <summary>Adds two amounts of any length and shows the sum as the game would.</summary>
public sealed class TestMyCal(TextField input1, TextField input2, Label text) : Behaviour
{
    public void OnClickAdd() => text.Text = (Amount.ParseOrZero(input1.Text) + Amount.ParseOrZero(input2.Text)).Display;
}

/// <summary>Works out every street's combos again. Its other two buttons do nothing yet.</summary>
public sealed class TestBuildingComboLittleScript(
    Button testCheckBuildingComboButton, Button testCheckComboByFloorButton, Button addOneBuildingButton) : Behaviour
{
    protected override void OnFirstFrame()
    {
        testCheckBuildingComboButton.Bind(() =>
        {
            BuildingComboController.Instance.RefreshAllSimpleVillageData(refreshBuff: true);
            BuildingComboController.Instance.RefreshAllVillageComboBuff();
        });
        testCheckComboByFloorButton.Bind(() => { });
        addOneBuildingButton.Bind(() => { });
    }
}

/// <summary>Starts the buff at the catalogue position typed in (from 0); with nothing typed, a blank one.</summary>
public sealed class TestAddBuff(TextField input, Button testBtn) : Behaviour
{
    public void AddGobalBuffToList() { }

    protected override void OnFirstFrame() => testBtn.Bind(() =>
    {
        var buff = input.Text == "" ? new GobalBuff()
            : int.TryParse(input.Text, out int index) ? GobalBuffModel.Instance.buffsExisting.ElementAtOrDefault(index)
            : null;
        if (buff != null)
            GameManager.Instance.AddGobalBuff(buff);
    });
}
