namespace SixStreets.Game.Events;

/// <summary>A row of the Booster tab: what a booster does now and one level up, and the button that buys that level.</summary>
public abstract class BoosterItem
{
    /// <summary>The controller's own record, whose level an upgrade raises.</summary>
    readonly Booster record;

    protected BoosterItem(Booster record, BoosterRowLayout layout)
    {
        (this.record, Layout) = (record, layout);
        layout.upgrade.Bind(OnClickUpgrade);
    }

    public BoosterRowLayout Layout { get; }

    /// <summary>Analytics number the passive boosters on from the active ones.</summary>
    protected abstract int SkillId { get; }

    protected abstract MissionTrigger LevelTrigger { get; }

    protected virtual bool IsFree => false;

    public virtual void UpdateData()
    {
        Layout.level.Text = $"Lv {record.Level}";
        Layout.title.Text = record.Name.Tr();
        Layout.icon.Sprite = record.IconSprite;
        Layout.description.Text = Describe();
        Layout.freeTag.Active = IsFree && !record.IsMaxed;
        if (record.IsMaxed)
            Layout.upgrade.Show(ResourceCode.None, "COMMON_MAX".Tr(), enough: false);
        else
            Layout.upgrade.Show(record.Pricetype, record.NextPrice, IsFree || CanPay);
    }

    protected abstract string Describe();

    /// <summary>Uses up the free upgrade, just before it is given.</summary>
    protected virtual void TakeFreeUpgrade() { }

    protected abstract void OnUpgraded();

    /// <summary>A figure, followed by the next level's unless there is no next level.</summary>
    protected string Step(object now, object next) => record.IsMaxed ? $"{now}" : $"{now} -> {$"{next}".Colored(Theme.Enough)}";

    protected static string Shown(decimal special) => Amount.From(special, Rounding.Nearest).Display;

    bool CanPay => GameManager.Instance.Has(record.Pricetype, record.NextPrice);

    // Decided at the tap, since what the row shows may be a second old.
    void OnClickUpgrade()
    {
        if (record.IsMaxed)
        {
            MsgDialogController.Notice("MSG_LEVEL_MAX".Tr());
        }
        else if (IsFree)
        {
            TakeFreeUpgrade();
            UpgradeTo(0);
        }
        else if (CanPay)
        {
            UpgradeTo(record.NextPrice);
        }
        else if (record.Pricetype is ResourceCode.Coins or ResourceCode.Lollipops or ResourceCode.LearningPoints)
        {
            UpperMenuController.Instance.OnClickNotEnough(record.Pricetype);
        }
    }

    void UpgradeTo(Amount price)
    {
        var boosters = BoosterController.Instance;
        GameManager.Instance.PayResource(record.Pricetype, price);
        if (record.Pricetype == ResourceCode.Lollipops)
            FBTracking.Instance.Log_EVENT_GODSKILL_LEVELUP_LOLLIPOP(SkillId);
        record.Level++;
        boosters.RefreshBooster();
        boosters.SaveData();
        boosters.CloudSave();
        FBTracking.Instance.Log_EVENT_UPGRADE_SKILL($"{SkillId}");
        MissionController.Instance.Report(LevelTrigger, record.Id);
        MissionController.Instance.Report(MissionTrigger.BoosterUpgraded, record.Id);
        OnUpgraded();
        Effects.Burst(Layout.icon).Scaled(0.7f);
    }
}
