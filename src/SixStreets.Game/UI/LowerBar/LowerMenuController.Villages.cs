namespace SixStreets.Game.UI;

// The village bar, and the short lock that keeps the player from changing village while the last change is under way.
public sealed partial class LowerMenuController
{
    const float VillageButtonCoolDownTime = 1.5f, VillageButtonUpdateTime = 0.5f;

    Routine? villageLock;
    float villageButtonCoolDownTimer;

    VillageBar VillageBar => Layout.changeVillageBar;

    /// <param name="index">The village that is shown.</param>
    public void SetVillageButton(int index)
    {
        int found = GameManager.Instance.currentVillageCount;
        foreach (var (i, button) in VillageBar.villageButtonList.Index())
            button.Show(IconController.Instance.villageButtonIcon[i == index ? 1 : 0], i < found);
        VillageBar.villageBarVillageName.Term = HouseController.Instance.GetVillageName(-1);
    }

    /// <param name="callStart">False stops the lock where it is.</param>
    /// <param name="coolDownTime">Negative for the usual length; 0 refreshes the bar at once.</param>
    public void TriggerCoolDownTimer(bool callStart, float coolDownTime = -1)
    {
        villageLock?.Stop();
        if (callStart)
            villageLock = StartRoutine(CoolDownTimer(coolDownTime));
    }

    IEnumerable<Wait> CoolDownTimer(float coolDownTime)
    {
        villageButtonCoolDownTimer = coolDownTime < 0 ? VillageButtonCoolDownTime : coolDownTime;
        foreach (var button in VillageBar.villageButtonList)
            button.Interactable = false;
        VillageBar.prevButton.Interactable = VillageBar.nextButton.Interactable = false;
        for (; villageButtonCoolDownTimer > 0; villageButtonCoolDownTimer -= VillageButtonUpdateTime)
            yield return Wait.Seconds(VillageButtonUpdateTime);
        SetVillageButton(HouseController.Instance.currentVillage);
        VillageBar.prevButton.Interactable = VillageBar.nextButton.Interactable = true;
    }

    /// <summary>Decoration editing hides the bar, which ends a lock in mid-wait.</summary>
    protected override void OnEnabled()
    {
        if (villageButtonCoolDownTimer > 0)
            TriggerCoolDownTimer(true, 0);
    }

    void BindVillageBar()
    {
        var upper = UpperMenuController.Instance;
        VillageBar.prevButton.Clicked += upper.OnClickPrevVillage;
        VillageBar.nextButton.Clicked += upper.OnClickNextVillage;
        VillageBar.findVillageButton.Clicked += upper.OnClickFindNewVillageDialog;
        VillageBar.nameButton.Clicked += () => VillageBar.drawer.Active = true;
        VillageBar.drawer.closeTab.Clicked += CloseSubMenuPanel;
        foreach (var (index, button) in VillageBar.villageButtonList.Index())
        {
            button.Clicked += () => HouseController.Instance.ToVillage(index);
            button.Clicked += CloseSubMenuPanel;
        }
        foreach (var button in (Button[])[VillageBar.prevButton, VillageBar.nextButton, .. VillageBar.villageButtonList])
            button.Add(new CoolDownButton());
    }
}
