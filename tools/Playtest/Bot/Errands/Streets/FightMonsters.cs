/*
 * Taps the first listed monster's button until it dies or twenty tries are spent.
 */
namespace SixStreets.Playtest.Bot;

public sealed class FightMonsters(Mayor mayor) : Errand(mayor)
{
    const int BlowsInARow = 20;

    public override bool TryRun()
    {
        if (MonsterController.Instance.enemyList is not [var monster, ..])
            return false;
        Hands.BringIntoView(monster.Layout.GetAbove<Floor>()!.Layout);
        // A missed tap uses up a blow too, so an unreachable button cannot keep the loop going.
        for (int blow = 0; blow < BlowsInARow && monster.Layout.IsAlive; blow++)
        {
            if (!Hands.Snatch(monster.Layout.button))
                Hands.Wait(0.2);
        }
        Diary.Did(Deed.Fight);
        return true;
    }
}
