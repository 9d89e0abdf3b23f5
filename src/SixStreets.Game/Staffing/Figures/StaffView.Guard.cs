namespace SixStreets.Game.Staffing;

// The guard does not tire: it loses health only in fights.
public sealed partial class StaffView
{
    const double WatchdogDelay = 5, WatchdogPeriod = 3, EffectSeconds = 1.5;

    public bool isSecurity { get; private set; }

    /// <summary>The whole part of the stored health.</summary>
    public int hp { get; private set; } = 800;

    /// <summary>The damage of one blow.</summary>
    public int ap { get; private set; } = 250;

    public bool isRight { get; set; } = true;

    /// <summary>The street that the guard is on, counted from the village's first.</summary>
    public int onLevel { get; set; }

    /// <summary>Busy with a thief or a monster, or down.</summary>
    public bool haveJob { get; set; }

    public bool HaveHp() => (int)Status.health > 0;

    public void UpdateHpBar() => (hp, bar.Value) = ((int)Status.health, Status.health / Status.maxHealth);

    public void RefillHp() => hp = (int)(Status.health = Status.maxHealth);

    /// <summary>Also starts a watchdog, which sends a guard who stands idle back on patrol.</summary>
    public void SetToSecurity()
    {
        isSecurity = true;
        iUpdateBar?.Stop();
        UpdateHpBar();
        timers.StartRoutine(Watchdog());
    }

    public void SecurityGoContinue(double time) => DelayAction(time, () => GetAbove<Cars>()?.SecurityGoContinue());

    public void ReadyAttackEgg() => PlayFacing("Idle01", loop: true);

    public void AttackEgg() => PlayFacing("Attack01", loop: false);

    public void GetHitByEnemy(int damage)
    {
        Status.health = Math.Max(Status.health - damage, 0);
        UpdateHpBar();
        PlayFacing("GetHit01", loop: false);
    }

    public void FreeDead() => Droop();

    /// <summary>Leaves a puff where the guard stands, which stays behind when it vanishes.</summary>
    public void AddTeleportStart()
    {
        if (Parent == null)
            return;
        var effect = new Node("Teleport") { Anchor = Anchor, Position = Position };
        Parent.Add(effect);
        Effects.Smoke(effect).Scaled(0.6f);
        Effects.Sparkles(effect);
        DestroyEffectObj(effect);
    }

    public static void DestroyEffectObj(Node effect) => effect.Add(new Timers()).CallLater(EffectSeconds, effect.Destroy);

    void PlayFacing(string clip, bool loop) => SpineStaffPlayAni(clip + (isRight ? "_Side_R" : "_Side_L"), loop);

    void Revive()
    {
        Log.Error("OnClickSecurity()");
        RefillHp();
        UpdateHpBar();
        SecurityGoContinue(0);
        securityButton.Active = false;
    }

    IEnumerable<Wait> Watchdog()
    {
        yield return Wait.Seconds(WatchdogDelay);
        while (true)
        {
            if (!haveJob && hp >= 1 && !this.IsMoving)
            {
                Log.Info("No Tween!!!!!!!!!!");
                SecurityGoContinue(0);
            }
            yield return Wait.Seconds(WatchdogPeriod);
        }
    }
}
