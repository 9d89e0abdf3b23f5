namespace SixStreets.Game.Events;

/// <summary>Owns both booster tables with the player's levels, the bar of buttons and the rows of the Booster tab.</summary>
public sealed partial class BoosterController : Singleton<BoosterController>
{
    readonly List<BoosterItem> boosterItems = [];
    readonly List<ItemBoosterButton> boosterButtonItems = [];

    /// <summary>The scene puts this in the menu's Booster tab.</summary>
    public BoosterPanelLayout Panel { get; } = new();

    /// <summary>The scene puts this in the lower bar's booster strip.</summary>
    public BoosterBarLayout Bar { get; } = new();

    /// <summary>The scene puts these over the town.</summary>
    public BoosterEffects fxBoosters { get; } = new();

    /// <summary>The table's figures with the player's levels; id n is at n − 1.</summary>
    public IReadOnlyList<BoosterData> boosterList { get; private set; } = [];

    /// <inheritdoc cref="boosterList"/>
    public IReadOnlyList<PassiveBoosterData> passiveBoosterList { get; private set; } = [];

    /// <summary>A booster's figures at a level; a negative one means the player's. An id below 1 gives an empty record.</summary>
    public BoosterData GetBoosterData(int id, int targetLevel = -1) => id < 1 ? new() : boosterList[id - 1].AtLevel(targetLevel);

    /// <summary>A passive booster's figures at a level; a negative one means the player's.</summary>
    public PassiveBoosterData GetPassiveBoosterData(int id, int targetLevel = -1) =>
        passiveBoosterList[id - 1].AtLevel(targetLevel);

    public void RefreshBooster()
    {
        foreach (var item in boosterItems)
            item.UpdateData();
    }

    /// <summary>Shows the bar button of every booster that has a level.</summary>
    public void LearnNewBooster()
    {
        foreach (var button in boosterButtonItems.Where(button => button.data.Level > 0))
            button.Active = true;
    }

    // Not left to the first frame: the first income count and the mini game's first block read the levels.
    protected override void OnCreated()
    {
        (boosterList, passiveBoosterList) = (BoosterData.LoadFromCsv(), PassiveBoosterData.LoadFromCsv());
        NewReadData();
    }

    protected override void OnFirstFrame()
    {
        CreateBooster();
        CreatePassiveBooster();
        Booster(0);
        GameManager.Instance.UpdateMaxOfflineReward();
    }

    void CreateBooster()
    {
        foreach (var booster in boosterList)
        {
            AddRow(Panel.activeRows, new ItemBooster(booster));
            var button = new ItemBoosterButton(booster).Hidden();
            button.UpdateData();
            boosterButtonItems.Add(button);
            Bar.Add(button);
        }
        LearnNewBooster();
    }

    void CreatePassiveBooster()
    {
        foreach (var booster in passiveBoosterList.Where(booster => booster.Id != PassiveBoosterData.MaxOfflineReward))
            AddRow(Panel.passiveRows, new ItemPassiveBooster(booster));
    }

    void AddRow(Node section, BoosterItem item)
    {
        item.UpdateData();
        section.Add(item.Layout);
        boosterItems.Add(item);
    }
}
