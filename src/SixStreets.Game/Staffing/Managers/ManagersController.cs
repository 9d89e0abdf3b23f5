/*
 * Keeps the managers and their saved progress, and builds a card for each. OnCreated fills the
 * list from the table, ReadData lays the save over it, and CreateManagers makes cards that read
 * the list by index, so the list must be filled before the cards are made.
 */
namespace SixStreets.Game.Staffing;

/// <summary>An older roster, of managers. No screen shows it at present, and houses work out their revenue without it.</summary>
public sealed class ManagersController : Singleton<ManagersController>
{
    static readonly SavedList<Manager> saved = new("managerDatas");

    /// <summary>Holds the cards, for whichever screen wants them.</summary>
    public readonly ScrollList list = new ScrollList().Named("Manager List");

    public List<Manager> managers { get; private set; } = [];

    public List<ItemManager> itemManagers { get; private set; } = [];

    /// <summary>
    /// Whoever is not hired counts as 0 instead of being left out, because Coefficient finds the
    /// builder by place.
    /// </summary>
    public float GetRevenueCoefficient(bool isBuilding) =>
        Manager.Coefficient([.. managers.Select(manager => manager.areHired ? manager.Bonus : 0)], isBuilding);

    public void ReadData()
    {
        if (saved.Read() is not { } records)
        {
            SaveData();
            return;
        }
        // Records are matched by place: with 6 managers, a seventh record is ignored, and with 4
        // records the last two managers keep their table values.
        foreach (var (index, record) in records.Take(managers.Count).Index())
        {
            // The sprite is not saved, so it is carried over before the saved record replaces the
            // whole entry.
            record.Sprite = managers[index].Sprite;
            managers[index] = record;
        }
        Log.Info(JsonHelper.ToJson(managers));
    }

    public void SaveData() => saved.Write(managers);

    public void Hire(int index)
    {
        (managers[index].areHired, managers[index].CurrentLevel) = (true, 1);
        SaveData();
    }

    public void CreateManagers()
    {
        list.Content.DestroyChildren();
        itemManagers = [.. managers.Select((_, index) => new ItemManager().Set(card => card.UpdateData(index)))];
        list.Content.Add(itemManagers);
    }

    public void RefreshManager() => itemManagers.ForEach(card => card.UpdateData(-1));

    protected override void OnCreated() => managers = Manager.LoadFromCsv();
}
