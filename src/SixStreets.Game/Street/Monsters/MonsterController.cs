namespace SixStreets.Game.Street;

/// <summary>The register of thieves and free monsters on the shown streets, and the alarm that follows from it.</summary>
public sealed partial class MonsterController() : Controller<MonsterController, AlarmLayout>(new())
{
    public const string MonsterCountKey = "MonsterCount";

    const string BattleVillageKey = "BattleVillage";
    const int NoVillage = -1, AttackTarget = 3;

    /// <summary>The free monsters alive, oldest first. The runners of an occupied house are not among them.</summary>
    public readonly List<RunEnemy> enemyList = [];

    public IReadOnlyList<MonsterData> monsterDataList { get; } = MonsterData.LoadFromCsv();

    /// <summary>The village under attack; −1 for none.</summary>
    public int battleVillage { get; private set; } = NoVillage;

    /// <summary>Free monsters released and not yet killed.</summary>
    public int freeCount { get; private set; }

    /// <summary>Thieves on the shown streets.</summary>
    public int fakeCount { get; private set; }

    static HouseController Town => HouseController.Instance;

    /// <summary>A new monster with the look of this row, if there is such a look.</summary>
    public static RunEnemy? GetMonsterSkin(int row) =>
        Rigs.Monsters.ElementAtOrDefault(row) is { } rig ? new RunEnemy(rig) : null;

    public static RunEnemy GetRandomMonster() => new(Rng.Pick(Rigs.Monsters));

    public int MonsterCount() => enemyList.Count;

    /// <summary>The monsters that houses keep of their own.</summary>
    public static int GetCount() => Town.GetMonsterCount();

    /// <summary>A house has gained or lost a monster, which is a reason to check the alarm and no more.</summary>
    public void IncOne() => CheckMonsterExist();

    public void DecOne() => CheckMonsterExist();

    public void SetBattleVillage(int value) => Preferences.SetInt(BattleVillageKey, battleVillage = value);

    public void IncFake() => CountThieves(fakeCount + 1);

    public void DecFake() => CountThieves(fakeCount - 1);

    public void AddEnemy(RunEnemy enemy) => enemyList.Add(enemy);

    public void IncFree()
    {
        StoreCount(++freeCount);
        UpperMenuController.Instance.UpdateCounterEnemy();
        Log.Info($"...........................   MonsterCount {freeCount}");
    }

    public void DecFree(RunEnemy enemy)
    {
        enemyList.Remove(enemy);
        if (freeCount <= 0)
            return;
        StoreCount(--freeCount);
        Log.Error($"...........................   MonsterCount {freeCount}");
    }

    public void ForgetMonsters()
    {
        enemyList.Clear();
        freeCount = 0;
    }

    /// <summary>The streets are about to be built anew, and all who are on them go with them.</summary>
    public void ClearStreets()
    {
        BattleController.Instance.Clear();
        ForgetMonsters();
        Town.fakeCustomerList.Clear();
        CountThieves(0);
    }

    /// <summary>Sets the music, the red glow and the alert by whether any monster is alive.</summary>
    public void CheckMonsterExist()
    {
        if (MonsterCount() > 0)
            Log.Error($"Win = {MonsterCount()}");
        SetAlarm();
    }

    public void CheckFreeMonsterExist()
    {
        Log.Info($"*** Check Monster Exist *** GetCount() = {GetCount()}");
        Log.Info($"{(MonsterCount() > 0 ? "Win" : "Lost")} = {MonsterCount()}");
        SetAlarm();
        if (MonsterCount() == 0)
            StoreCount(0);
    }

    /// <summary>A monster of any kind is beaten at this world position.</summary>
    public void MakeEffect(Vector2 position)
    {
        SoundController.Instance.PlayFX(Sfx.EggDead);
        Layout.ShowKill(position);
        MissionController.Instance.Report(MissionTrigger.MonsterDefeated);
    }

    /// <summary>Ends the attack if its last monster is gone.</summary>
    public void CheckKillAllMonster()
    {
        if (MonsterCount() > 0)
            return;
        foreach (var floor in Town.floors)
        {
            floor.ShowVictoyFx();
            floor.cars.ChangeToNormalMode();
        }
        SetBattleVillage(NoVillage);
        if (TutorialPlus.Existing is { eggTutorFinished: 1 } tutorial
            && MissionController.Instance.currentMission == LessonMissions.Monsters)
        {
            tutorial.DoTutor("Egg Tutor 2");
            tutorial.eggTutorFinished = 2;
            DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.Egg);
        }
        RandomEventController.Instance.StartEggEventCounter();
        MissionController.Instance.Report(MissionTrigger.AttackBeaten, AttackTarget);
    }

    protected override void OnCreated() => battleVillage = Preferences.GetInt(BattleVillageKey, NoVillage);

    static void StoreCount(int count)
    {
        Preferences.SetInt(MonsterCountKey, count);
        Preferences.Flush();
    }

    void CountThieves(int count)
    {
        fakeCount = count;
        UpperMenuController.Instance.UpdateCounter();
    }

    void SetAlarm()
    {
        bool underAttack = Layout.dangerEffect.Active = GameManager.Instance.alertState = MonsterCount() > 0;
        if (underAttack)
            SoundController.Instance.ChangeBattleBGM();
        else
            SoundController.Instance.ChangeNormalBGM(Town.currentVillage);
    }
}
