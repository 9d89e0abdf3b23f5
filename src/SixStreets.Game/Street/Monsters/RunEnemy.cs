namespace SixStreets.Game.Street;

/// <summary>A monster on a street: a free one, which goes for a house, or a runner of a house that is occupied.</summary>
public sealed partial class RunEnemy : Behaviour
{
    /// <summary>A runner's health, and a free monster's while the player has no stars.</summary>
    const int PlainHealth = 1000;

    /// <summary>The damage of a tap, before the booster's.</summary>
    const int hit = 100;

    const double FlinchSeconds = 0.25;

    readonly List<Routine> reRuns = [];

    public RunEnemy(string rig)
    {
        Layout = new MonsterLayout(rig);
        Layout.Add(this);
        Layout.button.Bind(OnClickEnemy);
    }

    public enum AttackMode { NONE, ATTACK }

    public MonsterLayout Layout { get; }

    public AttackMode attackMode { get; private set; }

    public bool isLeft { get; set; }

    public bool isFree { get; set; }

    public bool isGetHit { get; private set; }

    /// <summary>The house that it runs at, attacks or belongs to, for as long as that stands.</summary>
    public House? targetHouse { get => field is { Node.IsAlive: true } ? field : null; set; }

    /// <summary>Where its last run was to end: where it will stand to attack its house, or the end of the street.</summary>
    public Vector2 targetPosition { get; set; }

    public int hp { get; private set; } = PlainHealth;

    public int hpLim { get; private set; } = PlainHealth;

    /// <summary>The damage that it does the guard.</summary>
    public int ap { get; private set; } = 100;

    FloorMonsters Holder => Layout.GetAbove<FloorMonsters>()!;

    static MonsterController Monsters => MonsterController.Instance;

    /// <summary>Takes the strength of a row of the monster table, at the player's rank.</summary>
    public void Init(int index)
    {
        var (kind, stars) = (Monsters.monsterDataList[index], GameManager.Instance.totalStars);
        hp = hpLim = kind.HealthAt(stars) is > 0 and var health ? health : PlainHealth;
        ap = kind.AttackAt(stars);
        Setup();
    }

    public void Setup()
    {
        Layout.enemySkeleton.Skin = $"en{Rng.Range(1, 3):000}";
        WatchForGuard();
    }

    public void UpdateBar() => Layout.hpBarImage.Value = (float)hp / hpLim;

    public void PlaySpineAni(string name, bool loop = true) => Layout.enemySkeleton.Play(name, loop);

    public void SetRun() => Pose("Run");

    public void SetIdle() => Pose("Idle");

    /// <summary>Dances in front of its house.</summary>
    public void PlayAttack()
    {
        (attackMode, Layout.Active) = (AttackMode.ATTACK, true);
        PlaySpineAni("Dance02_R");
    }

    /// <summary>Free of the guard, it looks for a house again.</summary>
    public void EndAttack()
    {
        var former = targetHouse;
        (targetHouse, attackMode, isGetHit) = (null, AttackMode.NONE, false);
        Holder.FreeMonsterRun(this, Layout, isLeft);
        if (former != targetHouse)
            former?.RecoverFromAttack();
        Reset();
    }

    public void OnClickEnemy()
    {
        SoundController.Instance.PlayFX(Sfx.FistEgg);
        hp -= hit + (int)BoosterController.Instance.GetPassiveBoosterData(PassiveBoosterData.TapDamage).Special;
        UpdateBar();
        Layout.ShowBlow();
        if (!isGetHit)
            Flinch();

        // In a fight it is the next turn that finds it dead.
        if (BattleController.Instance.enemy == this)
            return;
        Layout.StopTweens();
        reRuns.RemoveAll(call => !call.IsRunning);
        reRuns.Add(CallLater(FlinchSeconds, ReRun));
        if (hp > 0)
            return;
        Log.Error("Dead");
        if (isFree)
            FreeDead();
        else if (targetHouse is { } house)
            RunnerDead(house);
    }

    public void FreeDead()
    {
        comingGuard?.SecurityGoContinue(0);
        if (targetHouse is { } house)
        {
            house.StopFreeAttack();
            house.EndAttackByRunEnemy();
        }
        Monsters.MakeEffect(Layout.WorldPosition);
        Monsters.DecFree(this);
        Monsters.CheckFreeMonsterExist();
        Monsters.CheckKillAllMonster();
        Vanish();
    }

    /// <summary>Goes on with what a tap interrupted.</summary>
    public void ReRun()
    {
        isGetHit = false;
        if (comingGuard != null)
        {
            SetIdle();
        }
        else if (isFree && attackMode == AttackMode.ATTACK)
        {
            PlayAttack();
        }
        else if (isFree && targetHouse != null)
        {
            isLeft = targetPosition.X <= Layout.X;
            FloorMonsters.SetMoveToAttack(this, targetPosition.X);
        }
        else
        {
            FloorMonsters.RunOn(this);
        }
    }

    void RunnerDead(House house)
    {
        Log.Error("Not Free Dead");
        Log.Error($"House {house.Layout.Name}");
        Monsters.MakeEffect(Layout.WorldPosition);
        house.EndAttackByRunEnemy();
        house.StopFreeAttack();
        Vanish();
    }

    /// <summary>Destruction waits for the end of the step, and nothing of its own may run until then.</summary>
    void Vanish()
    {
        StopAllRoutines();
        Layout.Destroy();
    }

    void Flinch()
    {
        Pose("GetHit");
        isGetHit = true;
    }

    void Pose(string clip)
    {
        isGetHit = false;
        PlaySpineAni(clip + (isLeft ? "_L" : "_R"));
    }
}
