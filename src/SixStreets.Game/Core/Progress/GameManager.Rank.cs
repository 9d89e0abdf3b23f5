namespace SixStreets.Game.Core;

// The stars of streets and villages, the rank that they add up to, and its celebration.
public sealed partial class GameManager
{
    const string RankUpLine = "************ player rank Up ***************";
    const double RankUpPanelSeconds = 3;

    /// <summary>The star bases of the shown streets, bottom street first.</summary>
    List<Node> starsPos = [];
    Routine? autoCloseRankUpEffect;

    /// <summary>By street index.</summary>
    public List<int> floorStars { get; } = [];

    /// <summary>By village index.</summary>
    public int[] villageStars { get; } = new int[WorldSize.Villages];

    /// <summary>The rank.</summary>
    public int totalStars { get; private set; }

    /// <summary>The rank before the stars were last summed.</summary>
    public int lastTotalStars { get; private set; }

    /// <summary>The rank rose while the town was covered, and has yet to be celebrated.</summary>
    public bool readyShowRankUpPanel { get; set; }

    public void AddFloorStar(int star) => floorStars.Add(star);

    /// <param name="floor">The street's number, from 1.</param>
    public void UpdateFloorStars(int floor)
    {
        while (floorStars.Count < floor)
            floorStars.Add(0);
        floorStars[floor - 1] = Street(floor - 1).GetStar();
    }

    public void RefreshVillageStars()
    {
        Log.Info("*** RefreshVillageStars ***");
        (lastTotalStars, totalStars) = (totalStars, floorStars.Sum());
        Array.Clear(villageStars);
        for (int street = 0; street < floorStars.Count; street++)
            villageStars[WorldSize.VillageOf(street)] += floorStars[street];
        for (int village = 0; WorldSize.FirstStreetOf(village) < floorStars.Count; village++)
            Report((MissionTrigger.VillageStarsCounted, village + 1, 0));
        Readouts.Redraw(Shown.Rank);
        CloudSaveResource();
    }

    public void RankUpEffect()
    {
        FBTracking.Instance.Log_POPULARITY_LEVEL_Event(totalStars);
        Log.Info(RankUpLine);
        RankUpPanelController.Instance.OpenDialog(totalStars, AfterRankUpPanel);
        autoCloseRankUpEffect?.Stop();
        autoCloseRankUpEffect = DelayAction(RankUpPanelSeconds, CloseRankUpPanel);
        SoundController.Instance.PlayFX(Sfx.Ha);
        DelayAction(0.25, UpdateForNextLevel);
        SaveAllData();
        TutorialPlus.Existing?.CloudSave();
    }

    /// <summary>Celebrates a rank that was reached under the menu or the mini game, if one was.</summary>
    public void ShowPendingRankUp()
    {
        if (!readyShowRankUpPanel)
            return;
        readyShowRankUpPanel = false;
        RankUpEffect();
    }

    public void CloseRankUpPanel() => RankUpPanelController.Instance.CloseDialog();

    public void InitStarsPos() => starsPos =
    [
        .. PlayScene.Current.town.FindAll("Village Star Base").Where(node => node.IsAlive).OrderBy(node => node.CanvasPosition.Y),
    ];

    /// <summary>Sends a star from a node to its street's stars.</summary>
    /// <param name="level">The street's number, from 1.</param>
    public void RankAddEffect(int level, Node startPos)
    {
        Log.Info(RankUpLine);
        var stars = starsPos.ElementAtOrDefault((level - 1) % WorldSize.StreetsPerVillage);
        FlyIn("star", startPos, stars, PlayScene.Current.effects);
    }

    /// <summary>Sends a coin to the top bar, under the menu and the dialogs: customers go on paying behind them.</summary>
    public void CoinsAddEffect(Node startPos) =>
        FlyIn("coin", startPos, UpperMenuController.Instance.Layout.Counters[ResourceCode.Coins].Icon, PlayScene.Current.topBar);

    static void FlyIn(string icon, Node from, Node? target, Layer layer)
    {
        if (target is not { IsAlive: true })
            return;
        var effect = new RankEffectAnim(Icons.Load(icon));
        layer.Add(effect);
        effect.CanvasPosition = from.CanvasBounds.Centre;
        effect.RankAddEffect(target);
    }

    void AfterRankUpPanel()
    {
        StartRoutine(showRankUpPackage());
        autoCloseRankUpEffect?.Stop();
    }

    static IEnumerable<Wait> showRankUpPackage()
    {
        yield return Wait.Until(() => TutorialPlus.Existing is not { HasScreen: true });
        yield return Wait.Until(() => PlimbShopController.Instance.packageInited);
        PlimbShopController.Instance.OfferRankUpPackages();
    }
}
