namespace SixStreets.Game.Tests.Street;

/// <summary>What the street's tests share: a town where only those walk whom a test sends.</summary>
static class StreetGame
{
    public static HouseController Town => HouseController.Instance;

    public static MonsterController Monsters => MonsterController.Instance;

    public static Floor Bottom => Town.firstFloor!;

    public static House Bakery => Town.SlotAt(House.TutorialPlot)!.House!;

    /// <summary>Two streets, with the bakery in the middle of the lower.</summary>
    public static Player StartQuiet(bool staffed = false)
    {
        var player = Player.Start(StartState.AtMission(14));
        TutorialPlus.Instance.eggTutorFinished = 2;
        Shortcuts.EmptyStreets();
        if (staffed)
            Shortcuts.Employ(Bakery, 1);
        return player;
    }

    public static float StreetX(CharacterController walker) => walker.Layout.CanvasPosition.X;

    /// <summary>Sends a walker over the bottom street, and waits until it is well in sight.</summary>
    public static CharacterController InSight(this Player player, Bubble bubble)
    {
        var walker = Shortcuts.SendWalker(0, bubble);
        player.WaitUntil(() => StreetX(walker) > -300);
        return walker;
    }

    /// <summary>Brings a monster to the bottom street, and waits until it dances at the bakery.</summary>
    public static RunEnemy MonsterAtBakery(this Player player)
    {
        var monster = Bottom.floorMonsters.CreateFreeMonster();
        Monsters.CheckFreeMonsterExist();
        player.WaitUntil(() => monster.attackMode == RunEnemy.AttackMode.ATTACK);
        return monster;
    }

    public static void TapDead(this Player player, RunEnemy monster)
    {
        while (monster.hp > 0)
            player.Tap(monster.Layout.button);
    }
}
