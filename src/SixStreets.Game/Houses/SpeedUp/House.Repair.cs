namespace SixStreets.Game.Houses;

// Mending a house that monsters have broken. It earns again from the next recount on.
public sealed partial class House
{
    Routine? repairing;

    /// <summary>Asks whether to repair the house.</summary>
    public void OnClickRebuild()
    {
        MainDialogController.Instance.OpenAskDialog("REPAIR".Tr(), "MSG_SUB_START_BUILD".Tr(), actionAfterClose: null);
        AskDialogController.Instance.AddListener(Rebuild);
    }

    public void Rebuild()
    {
        if (!IsBroken)
            return;
        Layout.hpPanel.Active = false;
        attackState = data.attackState = AttackState.REBUILD;
        data.startAttackTime = Clock.Now.Ticks;
        Town.SaveAndUpload();
        SetupRebuild();
    }

    /// <summary>Runs the repair from the record's start instant.</summary>
    /// <param name="delay">Seconds between the end of the countdown and the mended house.</param>
    public void SetupRebuild(double delay = 0)
    {
        startAttackTime = new DateTime(data.startAttackTime, DateTimeKind.Local);
        Layout.site.Open(SiteWork.Repair, popsUp: true);
        Layout.buildUpObj.Play(BuildDust.Starting);
        repairing?.Stop();
        repairing = StartRoutine(Repair(delay));
    }

    public void RebuildOK()
    {
        repairing?.Stop();
        Layout.site.Active = Layout.breakEffect.Active = Layout.hpPanel.Active = false;
        attackState = data.attackState = AttackState.NONE;
        SetWhiteFlag(false);
        (data.startAttackTime, data.lifeTime) = (0, BuidingData.LIFE_TIMER);
        Town.SaveAndUpload();
        BuildHouseEffect();
        RandomEventController.Instance.eggEvent?.CheckAllHouseRebuilded();
    }

    IEnumerable<Wait> Repair(double delay)
    {
        float staffFactor = Skills.GetStaffSelfBuff(staffId, BuffType.RepareHouseTime, isReduceTime: true);
        var length = TimeSpan.FromSeconds(WaitRules.RepairSeconds(data.lifeTime, staffFactor));
        while ((waitTime = length - (Clock.Now - startAttackTime)) > TimeSpan.Zero)
        {
            Layout.site.ShowTime(waitTime, length);
            yield return Wait.Seconds(1);
        }
        yield return Wait.Seconds(delay);
        RebuildOK();
    }
}
