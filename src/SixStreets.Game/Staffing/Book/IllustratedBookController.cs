/*
 * Fills the two book tabs and keeps the claimed stages of the teams. On the first frame the teams
 * are loaded from the table and the saved stages are laid over them; afterwards the Combination
 * objects hold the live state, which the cards change and SaveData writes out. Both refreshes
 * rebuild their list and end in ShowOwnStaffNum, which a claim also calls so that the counters
 * follow.
 */
namespace SixStreets.Game.Staffing;

/// <summary>The staff page's two book tabs: everybody there is to hire, and the teams that pay rewards.</summary>
public sealed class IllustratedBookController : Singleton<IllustratedBookController>
{
    /// <summary>
    /// A legacy record carries no id, so its place in the list supplies one: the first becomes team
    /// 1.
    /// </summary>
    static readonly SavedList<MiniCollectionData> saved =
        new SavedList<MiniCollectionData>(PrefKeys.Combinations, isSound: record => record.collectedState >= 0)
            .WithLegacy<LegacyCombination>("combinationDatas", old =>
                old.Select((combination, index) => new MiniCollectionData(index + 1, combination.CollectedState)));

    public readonly CollectionTabLayout collectionTab = new();
    public readonly ScrollList combinationTab = new ScrollList().Named("Combination List").Stretched(LowerBarLayout.AboveMarker);

    /// <summary>Empty until the first frame.</summary>
    public List<Combination> combinations { get; private set; } = [];

    static StaffsController Roster => StaffsController.Instance;

    /// <summary>
    /// Teams at stage 0 are left out, since that is what a missing record amounts to when the save
    /// is read.
    /// </summary>
    public void SaveData() => saved.Write(
        combinations.Where(team => team.CollectedState > 0).Select(team => new MiniCollectionData(team.id, team.CollectedState)));

    /// <summary>Those that can be claimed come first.</summary>
    public void RefreshCombinationUI()
    {
        // False sorts before true, hence the negation. OrderBy is stable, so teams keep their
        // table order within each half.
        Refill(
            combinationTab, combinations.OrderBy(team => !team.IsReady(Roster.staffs)).Select(team => new CombinationItem(team)));
        ShowOwnStaffNum();
    }

    public void RefreshCollectionUI()
    {
        var groups = Roster.staffs.GroupBy(staff => staff.Rare).OrderByDescending(group => group.Key);
        Refill(collectionTab.list, groups.Select(group => new CollectionRareGroupItem(group.Key, group)));
        ShowOwnStaffNum();
    }

    /// <summary>
    /// Depends on the roster and on each CollectedState, so call it after either changes. A team
    /// counts from its first claimed reward, not only when all three are taken.
    /// </summary>
    public void ShowOwnStaffNum()
    {
        int owned = Roster.GetOwnStaffNum(), total = Roster.staffs.Count;
        collectionTab.progress.Show(owned, total);
        // The cast prevents integer division: 7 of 40 gives 17.50%, where whole numbers would give
        // 0.
        collectionTab.collectedRateText.Text = FormattableString.Invariant($"{(float)owned / total * 100:#0.00}%");
        var markers = LowerMenuController.Instance.Layout;
        markers.collectionProgress.Text = collectionTab.progress.Text;
        markers.combinationProgress.Text = $"{combinations.Count(team => team.CollectedState > 0)}/{combinations.Count}";
    }

    /// <summary>Lays the claimed rewards over the table. An older save is moved to today's key on the way.</summary>
    public void NewReadData()
    {
        // Record ids start at 1, so id 3 goes to index 2. An id beyond the table finds no team and
        // is skipped, and the save below then drops it.
        foreach (var record in saved.Read() ?? [])
            combinations.ElementAtOrDefault(record.id - 1)?.CollectedState = record.collectedState;
        SaveData();
        Preferences.Flush();
    }

    protected override void OnFirstFrame()
    {
        // The teams must exist before the save is read; with an empty list no record would find
        // its team, and the write that follows would store nothing.
        combinations = Combination.LoadFromCsv();
        NewReadData();
    }

    static void Refill(ScrollList list, IEnumerable<Node> items)
    {
        list.Content.ReplaceChildren(items);
        // Starts the new content at the top, whatever the scroll position of the old one was.
        list.Offset = 0;
    }

    public sealed record MiniCollectionData(int id, int collectedState);

    sealed record LegacyCombination(int CollectedState);
}
