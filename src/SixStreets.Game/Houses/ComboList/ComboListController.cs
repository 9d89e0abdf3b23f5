namespace SixStreets.Game.Houses;

/// <summary>The menu's list of the combos of the village on screen. Its rows are made once and then only filtered.</summary>
public sealed class ComboListController() : Controller<ComboListController, ScrollList>(new ScrollList().Stretched())
{
    readonly List<BuildingComboScrollViewItem> rows = [];

    public void LoadBuildingComboList()
    {
        if (rows.Count == 0)
        {
            var combos = BuildingComboController.Instance.Model.comboDatas;
            rows.AddRange(combos.Select(combo => new BuildingComboScrollViewItem(combo)));
            Layout.Content.Add(rows);
        }
        RefreshBuildingComboList();
    }

    public void RefreshBuildingComboList()
    {
        foreach (var row in rows)
        {
            row.Active = row.Combo.IsListedIn(HouseController.Instance.currentVillage);
            row.members.ForEach(member => member.Refresh(lockedName: "???"));
        }
    }
}
