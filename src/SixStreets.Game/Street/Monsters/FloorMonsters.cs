namespace SixStreets.Game.Street;

/// <summary>Holds a street's monsters and runs them about. Their x counts from the middle of the street.</summary>
public sealed class FloorMonsters(Floor floor) : Behaviour
{
    const float Line = 60, Edge = 700;

    /// <summary>How far left of its slot's middle a house is attacked: one world unit.</summary>
    const float StandOff = Stage.UnitsPerWorldUnit;

    public Floor floor { get; } = floor;

    static MonsterController Monsters => MonsterController.Instance;

    /// <summary>Brings out the runners of an occupied house, from alternate ends.</summary>
    public void MakeMonster(House house, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var runner = Adopt(MonsterController.GetRandomMonster());
            (runner.targetHouse, runner.isLeft) = (house, i % 2 == 0);
            runner.Layout.X = -EdgeAhead(runner);
            RunOn(runner);
        }
    }

    /// <param name="tr">Where it appears; with none, in the middle of the street and heading either way.</param>
    public RunEnemy CreateFreeMonster(Node? tr = null, bool isLeft = false)
    {
        int row = Rng.Range(0, Monsters.monsterDataList.Count);
        Log.Info($"randomNum = {row}");
        var monster = Adopt(MonsterController.GetMonsterSkin(row) ?? MonsterController.GetRandomMonster());
        FreeMonsterRun(monster, tr ?? monster.Layout, tr == null ? Rng.Source.NextSingle() > 0.5f : isLeft);
        monster.Layout.ShowArrival();
        monster.Init(row);
        Monsters.AddEnemy(monster);
        Monsters.IncFree();
        return monster;
    }

    /// <summary>Sends a monster from <paramref name="tr"/> at the first house that it can attack, or else wandering.</summary>
    public void FreeMonsterRun(RunEnemy monster, Node tr, bool isLeft)
    {
        monster.Layout.Position = new(StreetX(tr), Line);
        monster.isFree = true;
        if (floor.FindHousePlace() is { House: { } house } slot)
        {
            (house.attackState, monster.targetHouse) = (AttackState.WAIT, house);
            SetMoveToAttack(monster, StreetX(slot.Node) - StandOff);
        }
        else
        {
            monster.isLeft = isLeft;
            RunOn(monster);
        }
    }

    public static void SetMoveToAttack(RunEnemy monster, float x)
    {
        monster.PlaySpineAni(x < monster.Layout.X ? "Run_L" : "Run_R");
        SetMoveTo(monster, x).Then(() =>
        {
            monster.PlayAttack();
            monster.targetHouse?.StartFreeAttack(monster.Layout);
        });
    }

    /// <summary>To the end of the street that it faces, and to and fro from then on. It looks for no house on the way.</summary>
    public static void RunOn(RunEnemy monster)
    {
        monster.SetRun();
        SetMoveTo(monster, EdgeAhead(monster)).Then(() =>
        {
            monster.isLeft = !monster.isLeft;
            RunOn(monster);
        });
    }

    /// <summary>Takes the thieves off this street, but for those already fleeing, and tells how many became monsters.</summary>
    /// <param name="most">Thieves beyond this number just vanish.</param>
    public int FakeCustomToMonster(int most)
    {
        var thieves = floor.cars.Walkers.Where(walker => walker is { IsFake: true, IsFear: false }).ToList();
        int made = Math.Min(most, thieves.Count);
        foreach (var (index, thief) in thieves.Index())
        {
            if (index < made)
                CreateFreeMonster(thief.Layout, thief.IsLeft);
            thief.Unlist();
            HouseController.Instance.CustomerSubMonsetr(1);
            thief.Layout.StopTweens();
            thief.Layout.Hidden().Destroy();
        }

        Monsters.CheckFreeMonsterExist();
        if (made > 0)
            floor.cars.ChangeToAttackMode();
        Monsters.SetBattleVillage(HouseController.Instance.currentVillage);
        return made;
    }

    /// <summary>Takes a monster over from the street below, or from the one above.</summary>
    public void UpDownMonster(RunEnemy monster, bool isUp)
    {
        Adopt(monster).Layout.X = isUp ? -Edge : Edge;
        FreeMonsterRun(monster, monster.Layout, isLeft: !isUp);
        monster.Reset();
    }

    static float EdgeAhead(RunEnemy monster) => monster.isLeft ? -Edge : Edge;

    /// <summary>At a pace that would cross the whole street in two to four seconds.</summary>
    static Tween SetMoveTo(RunEnemy monster, float x)
    {
        monster.Layout.StopTweens();
        monster.targetPosition = monster.Layout.Position with { X = x };
        return monster.Layout.MoveToX(x, Rng.Range(2f, 4f) * Math.Abs(monster.Layout.X - x) / (2 * Edge));
    }

    float StreetX(Node node) => Node.FromCanvas(node.CanvasPosition).X;

    RunEnemy Adopt(RunEnemy monster)
    {
        Node.Add(monster.Layout.At(0, Line).Scaled(2));
        return monster;
    }
}
