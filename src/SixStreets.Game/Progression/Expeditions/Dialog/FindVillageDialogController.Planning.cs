namespace SixStreets.Game.Progression;

// Choosing the crew and buying a better chance. Nothing is paid before the start.
public sealed partial class FindVillageDialogController
{
    readonly Figure?[] spineStaffM = new Figure?[FindVillageInfo.CrewSize];

    /// <summary>The slot being edited, from 1.</summary>
    public int characterButton { get; private set; } = 1;

    public int baseSuccessRate { get; private set; }

    /// <summary>The percent bought with coins and materials.</summary>
    public int addSuccessRate { get; private set; }

    public int TotalSuccessRate => baseSuccessRate + GetAvgcharacterSuccessRate() + addSuccessRate;

    PlanningPanel Plan => Layout.normalUI;

    static NewVillageNeedInfo StepCost => NewVillageNeedInfoController.Instance.newVillageNeedInfos[Town.currentVillage];

    /// <summary>
    /// Whether the waiting street is on show with no expedition out; if not, the player is told why. A new plan clears the
    /// record, and its start needs the street's countdown.
    /// </summary>
    public static bool CheckCanPlan()
    {
        var game = GameManager.Instance;
        if (FirstFloorsController.OnShow == null)
        {
            MsgDialogController.Notice(Floor.AwaitsExpedition(Town.floorCount - 1)
                ? "FIND_VILLAGE_GO_THERE".Tr(("[value]", Town.GetVillageName(game.currentVillageCount - 1).Tr()))
                : (game.currentVillageCount < WorldSize.Villages ? "FIND_VILLAGE_NONE_WAITING" : "FIND_VILLAGE_ALL_FOUND").Tr());
            return false;
        }
        if (Record.IsUnderWay)
            MsgDialogController.Notice("FIND_VILLAGE_UNDER_WAY".Tr());
        return !Record.IsUnderWay;
    }

    public int GetAvgcharacterSuccessRate() => ExpeditionOdds.OfCrew(Holder.Crew);

    /// <param name="slot">From 1.</param>
    public void OnClickCharacter(int slot)
    {
        if (HasActed)
            return;
        characterButton = slot;
        ChooseCharacterDialogController.Instance.OpenDialog();
    }

    /// <summary>Puts a member, or nobody, into the slot being edited.</summary>
    public void FillSlot(Staff? member)
    {
        Holder.chosenCheracter[characterButton - 1] = member?.id ?? FindVillageInfo.Nobody;
        if (member == null)
            figures.DelCharacter();
        else
            figures.RenewSpineStaff(member.id);
        UpdateCharacter();
        UpdateSuccessRateText();
    }

    public void OnClickADDButton()
    {
        if (HasActed || TotalSuccessRate >= ExpeditionOdds.Certain)
            return;
        if (GameManager.Instance.CanPayOrOffer(StepCost.Times(addSuccessRate + 1)))
            BuySteps(addSuccessRate + 1);
    }

    public void OnClickReduceButton()
    {
        if (!HasActed && addSuccessRate > 0)
            BuySteps(addSuccessRate - 1);
    }

    /// <summary>Pays, rolls the outcome and sends the crew off.</summary>
    public void OnClickConfirm()
    {
        if (HasActed || FirstFloorsController.OnShow is not { } countdown)
            return;
        if (Holder.Crew.All(member => member == null))
        {
            MsgDialogController.Notice("AT_LEAST_ONE_STAFF".Tr());
            return;
        }

        // An exchange may have lowered a balance since the step was bought.
        if (!GameManager.Instance.TryPay(Record.Bought()))
            return;
        HasActed = true;
        Hide();

        int roll = Rng.Range(0, ExpeditionOdds.Certain);
        Record.Start(Holder.chosenCheracter, Clock.Now, ExpeditionOdds.Succeeds(TotalSuccessRate, roll));
        countdown.StartGotoFindVillage();
        FBTracking.Instance.Log_EVENT_NEWVILLAGE_START();
        Record.SaveData();
        MainDialogController.Instance.OpenFindNewVillageAddSpeedDialog();
        Holder.SendCrewTo(Town.currentVillage);
    }

    public void UpdateSuccessRateText()
    {
        Plan.baseSuccessRateText.Text = $"{TotalSuccessRate}%";
        Plan.addSuccessRateText.Text = $"+{addSuccessRate}%";
        Plan.odds.Value = (float)TotalSuccessRate / ExpeditionOdds.Certain;
        (Plan.reduce.Available, Plan.add.Available) = (addSuccessRate > 0, TotalSuccessRate < ExpeditionOdds.Certain);
    }

    /// <summary>Puts a small figure on the dialog for the slot being edited. The plan uses the scene instead.</summary>
    public void RenewSpineStaff(Figure? go)
    {
        var figure = go ?? StaffObjController.spineStaffMObj();
        spineStaffM[characterButton - 1]?.Destroy();
        spineStaffM[characterButton - 1] = figure.Floating().At(-166, 14).Scaled(0.3f);
        Layout.Add(figure);
        figure.SendToBack();
    }

    void BeginPlan()
    {
        baseSuccessRate = ExpeditionOdds.Base(GameManager.Instance.currentVillageCount);
        Holder.chosenCheracter = FindVillageInfo.NoCrew();
        Record.Reset();
        figures.DelAllCharacter();
        Plan.needTimeText.Show(Record.defaultNeedTime);
        UpdateCharacter();
        BuySteps(0);
    }

    void BuySteps(int steps)
    {
        addSuccessRate = steps;
        Record.Buy(StepCost, steps);
        Plan.supplies.Show(Record.Bought());
        UpdateSuccessRateText();
    }
}
