using static SixStreets.Game.Progression.MissionTrigger;

namespace SixStreets.Playtest.Bot;

/// <summary>Taps customers, thieves and tired workers, for as long as there is a reason to stay.</summary>
public sealed class MindTheStreets(Mayor mayor) : Errand(mayor)
{
    const int Glances = 6;
    const double SecondsPerGlance = 0.5;

    /// <summary>What only time spent on the streets brings.</summary>
    static readonly MissionTrigger[] streetWork =
        [BubbleCollected, ThiefCaught, MonsterDefeated, AttackBeaten, StreetStars, Rank];

    public override bool TryRun()
    {
        var goal = Goals.Open().FirstOrDefault(NeedsPresence);
        if (goal == null && !Diary.IsFirstSitting && BoosterController.Instance.boosterBill == 1 && !Survey.AwaitsHouse)
            return false;

        int street = goal?.Street ?? (goal == null ? Town.endFloor : StreetWithMostToGain());
        Way.ToStreet(street);
        for (int glance = 0; glance < Glances && !OpenDialogs.TopFirst.Any() && !Pupil.IsBeingTaught; glance++)
        {
            _ = Town.floors.OrderBy(floor => Math.Abs(floor.Street - street)).Where(floor => floor.Layout.IsShown)
                .SelectMany(WorthATap).Any(Hands.Snatch);
            Hands.Wait(SecondsPerGlance);
        }
        return true;
    }

    /// <summary>A street counts its own earnings only while it is on show.</summary>
    static bool NeedsPresence(Goal goal) => goal.Condition.Trigger switch
    {
        _ when goal.IsOptional => goal.Condition.Trigger == BubbleCollected,
        _ when goal.Street is { } street && !IsOtherwiseMet(street) => false,
        RandomEventFinished => RandomEventController.Instance.HasRoom,
        CoinsEarned or ResourceCollected => goal.Street != null,
        var trigger => streetWork.Contains(trigger),
    };

    /// <summary>Much of what a street asks for comes by the way, so the rest is left to the end.</summary>
    static bool IsOtherwiseMet(int street) =>
        !Goals.For(HouseBuilt, HouseLevel).Any(goal => goal.Street == street);

    /// <summary>The newest street that can still gain a star: only there do thieves and monsters come.</summary>
    static int StreetWithMostToGain() => FloorController.Instance.floorInfos.Take(Survey.UsableStreets)
        .LastOrDefault(street => street.score < street.scoreLim)?.level - 1 ?? Town.endFloor;

    static IEnumerable<Node> WorthATap(Floor floor) =>
    [
        .. floor.cars.Walkers.Where(walker => !walker.IsFear && (walker.IsFake || walker.State.Resource != ResourceCode.None))
            .OrderByDescending(walker => walker.IsFake).Select(walker => walker.Layout.coinButton),
        .. floor.Houses.Select(house => house.StaffObj.securityButton),
    ];
}
