/*
 * Photographs life in the streets within a single late game: the crowd, the customers of a shop, a
 * monster attack and an occupied house. Shoot empties the streets after the first shot, and
 * Customers and Attack then send walkers of their own choosing. Each step takes over the town as
 * the last one left it, so their order counts.
 */
namespace SixStreets.Playtest.Gallery;

static class StreetScreens
{
    static HouseController Town => HouseController.Instance;

    static MonsterController Monsters => MonsterController.Instance;

    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.Late);
        album.Shot("street-life", settle: 25);

        Shortcuts.EmptyStreets();
        StaffsController.Instance.CancelSecurity();
        Customers(album, player);
        Attack(album, player);

        Town.CreateIronmeow();
        Town.FloorOf(1)!.Houses.First().ReadyAttack();
        album.Shot("occupied-house", settle: 2.7);
    }

    static void Customers(Album album, Player player)
    {
        var shop = Town.FloorOf(0)!.Houses.ElementAt(1);
        foreach (var bubble in (Bubble[])[Bubble.Coins, Bubble.Wood, Bubble.LearningPoints])
            Shortcuts.SendToQueue(shop, bubble);
        Shortcuts.SendWalker(1, Bubble.IncomeAd);
        Shortcuts.SendWalker(1, Bubble.StaffAd, toLeft: true);
        Shortcuts.SendWalker(2, Bubble.None);
        player.Wait(1);
        Shortcuts.SendWalker(2, Bubble.SpecialCoins);
        album.Shot("queue-and-bubbles", settle: 1);
        album.Shot("chat", settle: 1.6);

        // The queue was filled above, so it should have a first customer; an empty one would throw
        // here.
        player.Tap(shop.customerQueue[0].Layout.coinButton);
        album.Shot("bubble-tapped", settle: 0.25);
    }

    static void Attack(Album album, Player player)
    {
        TutorialPlus.Instance.eggTutorFinished = 2;
        Shortcuts.EmptyStreets();
        Shortcuts.SendWalker(0, Bubble.Coins);
        Shortcuts.SendWalker(0, Bubble.Stone);
        player.Wait(1);
        Monsters.FroceFakeCustomToMoster(isFirst: false);
        album.Shot("attack", settle: 1.2);
        // Clicks fall on the first in the list until one monster is left for the guard to fight.
        // The loop ends only because clicking shortens the list.
        while (Monsters.enemyList.Count > 1)
            Monsters.enemyList[0].OnClickEnemy();

        player.Wait(3);
        Shortcuts.PostGuard(player);
        album.Shot("teleport", settle: 0.9);
        player.WaitUntil(() => BattleController.Instance.enemy != null);
        album.Shot("guard-fight", settle: 0.8);

        while (Monsters.enemyList[0].hp > 0)
            Monsters.enemyList[0].OnClickEnemy();
        player.WaitUntil(() => Monsters.freeCount == 0);
        album.Shot("victory", settle: 0.35);
        player.Wait(4);
    }
}
