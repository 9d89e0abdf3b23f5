namespace SixStreets.Game.Street;

// A free monster watches for the guard, who teleports to it from any street.
public sealed partial class RunEnemy
{
    const double LookoutSeconds = 0.25, TeleportSeconds = 1;

    /// <summary>It is fought only within this distance of the street's middle.</summary>
    const float FightWindow = 500;

    /// <summary>Left of this there is no room for the guard on its left.</summary>
    const float Cornered = -100;

    /// <summary>From the monster's x to the guard's, which counts from the guard point: 268 to either side.</summary>
    const float GuardOnLeft = 280, GuardOnRight = 816;

    Routine? iDetectSecurity;

    /// <summary>The guard who is in mid-teleport to it.</summary>
    StaffView? comingGuard;

    public void Reset()
    {
        Log.Warning("........................     (Reset)");
        WatchForGuard();
    }

    public void Stop() => iDetectSecurity?.Stop();

    public void AttackSecurity() => Pose("Attack");

    public void GetHitBySecurity(int damage)
    {
        hp = Math.Max(0, hp - damage);
        UpdateBar();
        Layout.ShowBlow();
        Flinch();
    }

    void WatchForGuard()
    {
        Stop();
        iDetectSecurity = StartRoutine(IDetectSecurity());
    }

    IEnumerable<Wait> IDetectSecurity()
    {
        while (true)
        {
            if (HouseController.Instance.securityObj is { hp: >= 1 } guard && Cars.IsOnWatch(guard)
                && Math.Abs(Layout.X) < FightWindow)
            {
                StartRoutine(AwaitTeleport(guard));
                yield break;
            }
            yield return Wait.Seconds(LookoutSeconds);
        }
    }

    IEnumerable<Wait> AwaitTeleport(StaffView guard)
    {
        guard.AddTeleportStart();
        targetHouse?.StopFreeAttack();
        Layout.StopTweens();
        guard.StopTweens();
        (guard.haveJob, comingGuard) = (true, guard);
        SetIdle();

        bool fromLeft = Layout.X >= Cornered;
        var post = Holder.floor.cars.securityPoint;
        var place = new Vector2(Layout.X + (fromLeft ? GuardOnLeft : GuardOnRight), Cars.GuardLine);
        Blows.ShowTeleportEnd(post, place, TeleportSeconds);
        yield return Wait.Seconds(TeleportSeconds);

        comingGuard = null;
        reRuns.ForEach(call => call.Stop());
        if (!guard.IsAlive)
        {
            EndAttack();
            yield break;
        }
        guard.SetParent(post);
        guard.SendToBack();
        (guard.Position, guard.isRight, isLeft) = (place, fromLeft, fromLeft);
        SetRun();

        var referee = BattleController.Instance;
        referee.SetupBattleWithEnemy(guard, this);
        referee.ReadyBattleWithEnemy();
        referee.GoBattle();
    }
}
