namespace SixStreets.Game.Houses;

// Monster attacks and the white flag.
public sealed partial class House
{
    const int RunnersOfAnAttack = 2;
    const double PanicDelay = 3;

    public EnemyView enemyView { get; }

    /// <summary>The record's state, but for WAIT, which is never saved.</summary>
    public AttackState attackState { get; set; }

    /// <summary>When the running attack or repair began.</summary>
    public DateTime startAttackTime { get; set; }

    /// <summary>The wandering monster that is attacking.</summary>
    public Node? attackEnemy { get; private set; }

    public bool IsBroken => attackState is AttackState.BREAK or AttackState.BREAK_SOME;

    public Cars? GetCars() => Floor?.cars;

    public FloorMonsters? GetFloorMonsters() => Floor?.floorMonsters;

    public bool HaveMonster() => data.haveMonster;

    public int RunMonsterCount() => data.runMonster;

    public bool GetWhiteFlag() => data.isWhiteFlag;

    public bool CheckCanAttack() => attackState is AttackState.NONE or AttackState.BREAK_SOME && data.IsBuilt;

    /// <summary>Takes the state from the record.</summary>
    public void SetAttackState()
    {
        attackState = data.attackState;
        if (IsBroken)
            ShowDamage();
    }

    public void StartFreeAttack(Node attacker)
    {
        attackState = data.attackState = AttackState.DANCE;
        Town.SaveAndUpload();
        (attackEnemy, startAttackTime) = (attacker, Clock.Now);
        RecountIncome(allVillages: true);
        ShowDamage();
    }

    public void StopFreeAttack()
    {
        if (attackState == AttackState.DANCE)
            data.lifeTime = Math.Clamp(data.lifeTime - (float)(Clock.Now - startAttackTime).TotalSeconds, 0, data.lifeTime);
        attackState = data.attackState = AttackState.NONE;
        attackEnemy = null;

        // The field is shared with a demolition's countdown, which must run on.
        if (data.IsBuilt)
            data.startAttackTime = 0;
    }

    /// <summary>A monster comes out of the house.</summary>
    public void ReadyAttack()
    {
        (data.haveMonster, data.runMonster) = (true, RunnersOfAnAttack);
        MonsterController.Instance.CheckMonsterExist();
        GetFloorMonsters()?.MakeMonster(this, data.runMonster);
        StaffObj.Active = false;
        enemyView.StartAttack();
        DelayAction(PanicDelay, () => GetCars()?.ChangeToAttackMode());
    }

    public void AttackNow()
    {
        StaffObj.Active = false;
        enemyView.PlayAttack();
        GetCars()?.ChangeToAttackMode();
    }

    /// <summary>The monster in front of the house is beaten.</summary>
    public void EndAttack()
    {
        enemyView.HideAll();
        data.haveMonster = false;
        Town.SaveAndUpload();
        CelebrateVictory();
    }

    /// <summary>The house's running monster is beaten.</summary>
    public void EndAttackByRunEnemy()
    {
        data.isWhiteFlag = false;
        attackState = data.attackState = AttackState.NONE;
        RecoverFromAttack();
        KillRunEnemy();
        CelebrateVictory();
    }

    /// <summary>Its attacker is dead or has gone elsewhere: the damage goes, and the income comes back.</summary>
    public void RecoverFromAttack()
    {
        Layout.breakEffect.Active = false;
        RecountIncome(allVillages: true);
        ResetStaff();
    }

    public void KillRunEnemy()
    {
        if (data.runMonster <= 0)
            return;
        data.runMonster--;
        Town.SaveAndUpload();
    }

    public void SetWhiteFlag(bool flag)
    {
        data.isWhiteFlag = flag;
        StaffObj.Active = !flag && staffId != 0;
        if (flag)
            Layout.flagObj.Raise();
        else
            Layout.flagObj.Lower();
    }

    // Hooks for monsters and events, to which a house has no reaction.
    public void Punch() { }

    public void StopPunch() { }

    public void ReadySetWhiteFlag() { }

    /// <summary>A tap on the white flag.</summary>
    public void DoWhiteFlagEvenet()
    {
        if (RandomEventController.Instance.OpenEvents.FirstOrDefault(each => each.data.houseUid == uid) is { } rebuild)
            rebuild.OpenDialog();
        else
            SetWhiteFlag(false);
    }

    /// <summary>What a house that was saved with its white flag up goes on with.</summary>
    void ResumeSurrender()
    {
        if (data.haveMonster)
            AttackNow();
        else
            data.isWhiteFlag = false;
        if (data.runMonster > 0)
        {
            GetFloorMonsters()?.MakeMonster(this, data.runMonster);
            GetCars()?.ChangeToAttackMode();
        }
        StaffObj.Active = false;
    }

    void ShowDamage()
    {
        Layout.breakEffect.Active = true;
        SetStaffTired();
    }

    void CelebrateVictory()
    {
        MonsterController.Instance.CheckMonsterExist();
        ResetClickTime();
        Floor?.ChangeToNormalMode();
        Floor?.ShowVictoyFx();
    }
}
