namespace SixStreets.Game.Street;

// How an attack begins: too many thieves have gathered, or the egg countdown has run out.
public sealed partial class MonsterController
{
    const int ThievesOfAnAttack = 10, MostFromThieves = 5, MonstersOfAnEgg = 2;

    /// <summary>A second threshold, which counts only if it is the lower.</summary>
    public int fakeCustomerLim { get; set; } = 50;

    /// <summary>Monsters let loose on bare streets would be forgotten as the houses come, and leave the alarm on.</summary>
    static bool AttacksAreAllowed =>
        Features.IsUnlocked(FeatureLocks.EggEvent) && Town.IsFurnished && Town.CheckFloorRankNotFull();

    /// <summary>A countdown that has run out in vain starts again.</summary>
    public static void KeepEggCountdownGoing()
    {
        if (RandomEventController.Instance.eggEventCoolDownTimer <= 0)
            RandomEventController.Instance.StartEggEventCounter();
    }

    /// <summary>Called for every new thief.</summary>
    public void CheckFakeCustomer()
    {
        if (AttacksAreAllowed && freeCount == 0 && fakeCount >= Math.Min(ThievesOfAnAttack, fakeCustomerLim))
            FakeCustomToMoster();
    }

    /// <summary>Clears the thieves off every street that has score left to gain. The first few become monsters.</summary>
    public void FakeCustomToMoster()
    {
        Log.Error("...............................>>>>>  FakeCustomToMoster()");
        if (freeCount > 0)
            return;
        int changeMonsterCount = 0;
        foreach (var floor in Town.floors.Where(floor => !floor.IsFullRank()))
            changeMonsterCount += floor.floorMonsters.FakeCustomToMonster(MostFromThieves - changeMonsterCount);
    }

    /// <param name="isFirst">The lesson's single monster, which comes to the top street whatever is locked or full.</param>
    public void FroceFakeCustomToMoster(bool isFirst)
    {
        if (freeCount > 0 || !(isFirst || (AttacksAreAllowed && Town.floors is not [{ IsBeingSearchedFor: true }])))
        {
            KeepEggCountdownGoing();
        }
        else if (isFirst)
        {
            Release(Town.floors[0], 1);
        }
        else if (fakeCount > 0)
        {
            FakeCustomToMoster();
        }
        else
        {
            Release(Town.floors.Last(floor => !floor.IsFullRank()), MonstersOfAnEgg);
            Log.Info($"=====================   MonsterCount {freeCount}");
        }
    }

    void Release(Floor floor, int count)
    {
        for (int i = 0; i < count; i++)
            floor.floorMonsters.CreateFreeMonster();
        floor.cars.ChangeToAttackMode();
        CheckFreeMonsterExist();
    }
}
