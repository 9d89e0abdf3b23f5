/*
 * Runs one fight as a single routine. The monster calls SetupBattleWithEnemy, ReadyBattleWithEnemy
 * and GoBattle in that order, since the last two read the fighters that the first stores. Think
 * then plays one attack routine a turn, passing on its waits, until a fighter has no hp left. It
 * settles the outcome and calls Clear, which also resets the turn count so that the next fight
 * opens with the guard.
 */
namespace SixStreets.Game.Street;

/// <summary>Referees the fight between the guard and one monster: they strike in turns, the guard first.</summary>
public sealed class BattleController : Singleton<BattleController>
{
    /// <summary>
    /// With the pause, a guard's turn lasts 0.74 + 0.3 + 0.5 = 1.54 seconds, and a monster's 0.2 +
    /// 0.2 + 0.1 + 0.5 = 1.
    /// </summary>
    const double GuardWindUp = 0.74, GuardFollowThrough = 0.3;
    const double MonsterWindUp = 0.2, MonsterFollowThrough = 0.2, MonsterRest = 0.1;
    const double BetweenTurns = 0.5;

    Routine? fight;

    public StaffView? security { get; private set; }

    public RunEnemy? enemy { get; private set; }

    /// <summary>Turns begun. The even ones are the guard's.</summary>
    public int trun { get; private set; }

    public void SetupBattleWithEnemy(StaffView guard, RunEnemy monster) => (security, enemy) = (guard, monster);

    public void ReadyBattleWithEnemy() => security?.ReadyAttackEgg();

    public void GoBattle()
    {
        if (security != null && enemy != null)
            fight = StartRoutine(Think(security, enemy));
    }

    /// <summary>The guard has been withdrawn: its monster runs on, and no blow under way lands.</summary>
    public void StopBySecurity()
    {
        // Must come before Clear, which forgets the enemy.
        enemy?.EndAttack();
        Clear();
    }

    /// <summary>Ends the fight and leaves both as they stand.</summary>
    public void Clear()
    {
        fight?.Stop();
        (trun, security, enemy) = (0, null, null);
    }

    static IEnumerable<Wait> SecurityAttack(StaffView guard, RunEnemy monster)
    {
        guard.AttackEgg();
        // Lunge holds its dash back for 0.74 - 0.2 = 0.54 seconds, so the figure arrives just as
        // the damage is dealt.
        Blows.Lunge(guard.spineStaff, toLeft: !guard.isRight, GuardWindUp);
        yield return Wait.Seconds(GuardWindUp);
        monster.GetHitBySecurity(guard.ap);
        yield return Wait.Seconds(GuardFollowThrough);
        monster.SetIdle();
    }

    static IEnumerable<Wait> EnemyAttackSecurity(StaffView guard, RunEnemy monster)
    {
        monster.AttackSecurity();
        Blows.Lunge(monster.Layout.enemySkeleton, monster.isLeft, MonsterWindUp);
        yield return Wait.Seconds(MonsterWindUp);
        guard.GetHitByEnemy(monster.ap);
        Blows.ShowHit(guard);
        yield return Wait.Seconds(MonsterFollowThrough);
        monster.SetIdle();
        yield return Wait.Seconds(MonsterRest);
    }

    IEnumerable<Wait> Think(StaffView guard, RunEnemy monster)
    {
        // Hp is read only between turns, so a killing blow still plays out its turn and the pause.
        while (monster.hp > 0 && guard.hp > 0)
        {
            guard.StopTweens();
            monster.Layout.StopTweens();
            foreach (var wait in trun++ % 2 == 0 ? SecurityAttack(guard, monster) : EnemyAttackSecurity(guard, monster))
                yield return wait;
            yield return Wait.Seconds(BetweenTurns);
        }

        if (monster.hp <= 0)
        {
            monster.FreeDead();
            guard.SecurityGoContinue(0);
        }
        else
        {
            monster.EndAttack();
            guard.FreeDead();
        }
        Clear();
    }
}
