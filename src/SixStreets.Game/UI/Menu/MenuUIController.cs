namespace SixStreets.Game.UI;

/// <summary>Opens and closes the full-screen menu, and hides the town's interface meanwhile.</summary>
public sealed partial class MenuUIController : Controller<MenuUIController, MenuLayout>
{
    const double BoosterBarDelay = 0.001;

    readonly PanelController missionController;
    Routine? setBoosterBarRoutine;

    public MenuUIController() : base(new MenuLayout())
    {
        panelControllers = [.. Layout.panels.Select(panel => new PanelController(Layout, panel))];
        missionController = new PanelController(Layout, Layout.missionPanel);
        Layout.closeButton.Bind(OnClickCloseButton);
    }

    /// <summary>In the order of <see cref="MenuPage"/>.</summary>
    public IReadOnlyList<PanelController> panelControllers { get; }

    /// <summary>The page or panel that was opened last.</summary>
    public Node? currentShowingPanel { get; private set; }

    public Node missionPanel => Layout.missionPanel;

    static LowerMenuController Lower => LowerMenuController.Instance;

    /// <summary>The place for the layout of one of <see cref="MenuTabs"/>.</summary>
    public static Layer Tab(string name) => Instance.Layout.Content(name);

    /// <param name="tabName">One of <see cref="MenuTabs"/>; empty for the page's default.</param>
    public void OpenPanel(MenuPage page, string tabName = "")
    {
        var panel = panelControllers[(int)page];
        Open(panel.Layout, page);
        panel.Init(tabName);
    }

    public void OpenMissionPanel(MainMission mainMission, string tabName = "")
    {
        Open(Layout.missionPanel);
        missionController.Init(tabName);
        MissionDialogController.Instance.Init(mainMission);
    }

    /// <param name="finishEvent">Ends the random event that offers the mission, once its reward is claimed.</param>
    public void OpenSideMissionPanel(int sideMissionId, Action finishEvent)
    {
        var panel = Layout.missionPanel;
        Open(panel);
        Layout.titleText.Term = panel.TitleTerm;
        panel.tabStrip.Active = false;
        MissionController.Instance.sideMissionPanelIsOn = true;
        var mission = MissionController.Instance.OfferedSideMission(sideMissionId);
        foreach (var content in panel.Contents)
            content.Active = content.Name == MenuTabs.MainMission && mission != null;
        if (mission != null)
            MissionDialogController.Instance.InitSideMission(mission, finishEvent);
    }

    public void OnClickCloseButton()
    {
        currentShowingPanel?.Active = false;
        CloseMenuUI();
    }

    public void OpenMenuUI()
    {
        if (Lower.MenuUIIsOn)
            return;
        RefreshResourcesText();
        ShowLayer(true);
        Lower.MenuUIIsOn = true;
        Lower.TriggerCoolDownTimer(false);
        setBoosterBarRoutine?.Stop();
        HideWarehouseButtons();
        ShowTownBars(false);
    }

    /// <summary>Also when the menu is not open, this celebrates a rise in rank that has been waiting.</summary>
    public void CloseMenuUI()
    {
        // The mini game has borrowed the layer, and gives it back itself.
        if (PuzzlePanelController.Instance.IsOpen)
            return;
        if (Lower.MenuUIIsOn)
        {
            CloseAllPanel();
            ShowLayer(false);
            Lower.MenuUIClose();
            Lower.MenuUIIsOn = false;
            setBoosterBarRoutine = DelayAction(BoosterBarDelay, () => Lower.SetBoosterBar(FirstFloorsController.Unlock));
            Lower.TriggerCoolDownTimer(true, 0);
            Lower.SetMenuUIBottomBar(false);
            ShowTownBars(true);
            MenuTutorials.MenuClosed();
        }
        GameManager.Instance.ShowPendingRankUp();
    }

    public void CloseAllPanel()
    {
        foreach (var panel in (Node[])[.. Layout.panels, Layout.missionPanel, Layout.rankRewardPanel])
            panel.Active = false;
        Layout.middleBar.IsUp = false;
        MissionController.Instance.mainMissionPanelIsOn = MissionController.Instance.sideMissionPanelIsOn = false;
        MissionDialogController.Instance.currentSideMission = null;
    }

    public void RefreshResourcesText()
    {
        foreach (var (code, counter) in Layout.resourcesBar.Counters)
            counter.Text = UpperMenuController.Instance.Layout.Counters[code].Text;
    }

    internal static void HideWarehouseButtons() => DecoWarehouseController.Instance.ShowSelectionButtons(false);

    /// <summary>Shows one panel under the header that suits it.</summary>
    /// <param name="page">Null for the mission panel and the rank track, which have no lower tab.</param>
    void Open(Node panel, MenuPage? page = null)
    {
        OpenMenuUI();
        CloseAllPanel();
        bool titled = panel != Layout.rankRewardPanel;
        ShowHeader(titled, balances: panel != Layout.missionPanel);
        Lower.SetMenuUIBottomBar(titled);
        Lower.CloseAllCollectProgress();
        Lower.CloseSubMenuPanel();
        Lower.MarkTab(page);
        Layout.panelsObject.Active = page != null;
        (currentShowingPanel = panel).Active = true;
    }

    void ShowHeader(bool title, bool balances) =>
        (Layout.titleBar.Active, Layout.resourcesBar.IsUp, Layout.resourcesBar.Active) = (title, !title, balances);

    void ShowLayer(bool shown) => Layout.menuUI.Active = Layout.menuUIBlock.Active = Layout.closeButton.Active = shown;

    static void ShowTownBars(bool shown)
    {
        Lower.Layout.hideUIButton.Active = shown;
        foreach (string part in (string[])[HudParts.Upper, HudParts.ChangeVillageBar, HudParts.BoosterBar])
            GameManager.Instance.HideShowUI(part, shown);
    }
}
