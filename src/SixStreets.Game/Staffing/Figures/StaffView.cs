namespace SixStreets.Game.Staffing;

/// <summary>
/// A member of staff on a street: the worker at a house, who tires by a point a second, or the village's guard.
/// Its health is the roster's, so it outlasts the view.
/// </summary>
public sealed partial class StaffView : StaffViewLayout
{
    const int SaveEvery = 10;

    readonly Behaviour timers;
    Routine? iUpdateBar;
    string aniName = "Char0000_";
    float startTime;
    bool showing = true;

    public StaffView()
    {
        timers = Add(new Timers());
        securityButton.Bind(OnClickSecurity);
    }

    public int CurrentStaffId { get; private set; } = 1;

    /// <summary>Full stamina, with the street's buff and the member's own.</summary>
    public float maxHealth { get; private set; } = 7200;

    static StaffsController Roster => StaffsController.Instance;

    StaffStatus Status => Roster.staffsStatus[CurrentStaffId - 1];

    int StreetIndex => GetAbove<House>()?.Street ?? GetAbove<Floor>()?.Street ?? 0;

    public void ChangeStaff(int id)
    {
        RenewRealSpineStaff(CustomerController.Instance.GetRealSpineCharById(id));
        (CurrentStaffId, aniName) = (id, CustomerController.Instance.GetAniName(id));
        SpineStaffPlayAni(Poses.Idle, loop: true);
        var staff = Roster.GetStaffData(id - 1);
        if (Status.health == -1)
        {
            Status.health = staff.Health;
            Roster.SaveStaffStatus();
        }
        UpdateMaxHealth(staff);
        (ap, showing) = (staff.AttackDamage, true);
        ResetTimer();
        if (Status.health > 0)
            (securityButton.Active, bar.Active) = (false, true);
        if (isSecurity)
        {
            UpdateHpBar();
            return;
        }
        Active = true;
        RestartDrain(afterASecond: true);
    }

    public void SpineStaffPlayAni(string name, bool loop) => spineStaff.Play(aniName + name, loop);

    /// <summary>The drain, which hiding has ended, starts again only with the next change of staff or waking.</summary>
    public void ShowAll()
    {
        Active = spineStaff.Active = bar.Active = true;
        SpineStaffPlayAni(Poses.Idle, loop: true);
    }

    public void HideAll()
    {
        Active = spineStaff.Active = bar.Active = showing = false;
        serveClientBar.Value = 0;
        ServeBarsSwitch(false);
    }

    public void ServeBarsSwitch(bool state) => serveClientBar.Active = state;

    public void ResetTimer() => startTime = Status.health;

    /// <summary>Customers queue only where this holds.</summary>
    public bool IsWakeUp() => startTime > 0 && Status.health > 0;

    public void OnClickSecurity()
    {
        if (isSecurity)
            Revive();
        else
            OnClickStaff();
    }

    public void OnClickStaff()
    {
        Log.Info("On Click Staff");
        if (Status.health <= 0)
            WakeUp();
    }

    /// <summary>Gives back the member's own stamina, without what buffs add to <see cref="maxHealth"/>.</summary>
    public void WakeUp()
    {
        var staff = Roster.GetStaffData(CurrentStaffId - 1);
        Log.Info($"{staff.Health}");
        Status.health = staff.Health;
        UpdateMaxHealth(staff);
        GetBackToWork();
    }

    public void RestoreHealth(float restorePercent)
    {
        // An empty house's figure still has an id, of somebody who does not work there.
        if (GetAbove<House>() is { staffId: 0 })
            return;
        Log.Error("Restore Health");
        Log.Error(FormattableString.Invariant($"restorePercent = {restorePercent}"));
        Log.Error(FormattableString.Invariant($"restorePercentInFloat = {restorePercent / 100}"));
        bool wasTired = !IsWakeUp();
        Status.health = Math.Min(Status.health + maxHealth * restorePercent / 100, maxHealth);
        if (wasTired && Status.health > 0)
            GetBackToWork();
    }

    /// <summary>The action is lost if the view is hidden first.</summary>
    public Routine DelayAction(double time, Action? action) => timers.DelayAction(time, action);

    void UpdateMaxHealth(Staff staff)
    {
        var skills = SkillEffectController.Instance;
        if (skills.floorBuff.ElementAtOrDefault(StreetIndex) is { } street)
            Status.maxHealth =
                maxHealth = street.Health * staff.Health * skills.GetStaffSelfBuff(staff.id, BuffType.Health, false);
    }

    void GetBackToWork()
    {
        ResetTimer();
        (bar.Value, bar.Active, securityButton.Active) = (1, true, false);
        SpineStaffPlayAni(Poses.Idle, loop: true);
        if (!isSecurity)
            RestartDrain(afterASecond: false);
    }

    void RestartDrain(bool afterASecond)
    {
        iUpdateBar?.Stop();
        iUpdateBar = timers.StartRoutine(UpdateBar(afterASecond));
    }

    IEnumerable<Wait> UpdateBar(bool afterASecond)
    {
        if (afterASecond)
            yield return Wait.Seconds(1);
        var status = Status;
        while (showing && status.health > 0)
        {
            status.health = startTime > 0 ? Math.Max(status.health - 1, 0) : 0;
            if (status.health % SaveEvery == 0)
                Roster.SaveStaffStatus();
            yield return Wait.Seconds(1);
        }
        bar.Active = false;
        Droop();
        this.StopTweens();
        GetAbove<House>()?.StopQueue();
    }

    void Droop()
    {
        ServeBarsSwitch(false);
        SpineStaffPlayAni(Poses.Tired, loop: true);
        securityButton.Active = true;
    }

    sealed class Timers : Behaviour;
}
