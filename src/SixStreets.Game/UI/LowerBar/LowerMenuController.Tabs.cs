namespace SixStreets.Game.UI;

// The five tabs, each of which opens the menu's page of the same index.
public sealed partial class LowerMenuController
{
    const float SelectedTabScale = 1.1f;

    public IReadOnlyList<ToggleTab> tabs => Layout.tabs;

    /// <summary>The name of the tab whose page is open; empty when none is.</summary>
    public string currentOpenLowerPanelTap { get; private set; } = "";

    public bool GetTabIsOn(int index) => tabs[index].IsOn;

    public void MenuUIClose()
    {
        Log.Info("Lower Menu Close");
        currentOpenLowerPanelTap = "";
        Layout.toggleGroup.SetAllOff();
    }

    /// <summary>Lights the tab of a page that was opened by other means than its tab, or, with none, no tab.</summary>
    public void MarkTab(MenuPage? page)
    {
        currentOpenLowerPanelTap = page is { } index ? tabs[(int)index].Name : "";
        LightOpenTab();
    }

    /// <summary>Switches off a tab that was refused, and lights again that of the page which stayed open, if one did.</summary>
    public void LightOpenTab()
    {
        foreach (var tab in tabs)
            tab.SetSilently(tab.Name == currentOpenLowerPanelTap);
        RaiseSelectedTab();
    }

    void BindTabs()
    {
        foreach (var (index, tab) in tabs.Index())
            tab.Changed += _ => TabIsOn(index);
    }

    void TabIsOn(int index)
    {
        if (tabs[index].IsOn)
            OnTap((MenuPage)index);
        RaiseSelectedTab();
    }

    void RaiseSelectedTab()
    {
        foreach (var tab in tabs)
            tab.Scaled(tab.IsOn ? SelectedTabScale : 1);
    }

    void OnTap(MenuPage page)
    {
        var tab = tabs[(int)page];
        if (!Features.IsUnlocked(tab.Name))
        {
            TutorialPlus.Instance.currentLowerTab = tab;
            return;
        }
        SoundController.Existing?.PlayFX(Sfx.Click);
        if (currentOpenLowerPanelTap == tab.Name)
            return;
        Log.Info($"*** OnTap ***{tab.Name}");
        MenuUIController.Instance.OpenPanel(page);
        if (page == MenuPage.Deco)
        {
            DecoInfoController.Instance.Refresh();
            DecoWarehouseController.Instance.Reply();
        }
        if (page != MenuPage.Staff)
            CloseAllCollectProgress();
        if (page != MenuPage.Deco)
            MenuUIController.HideWarehouseButtons();
    }
}
