namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    /// <summary>Sends everybody home and stops the shown streets from bringing more by themselves.</summary>
    public static void EmptyStreets()
    {
        foreach (var crowd in Town.floors.Select(floor => floor.cars))
        {
            crowd.Enabled = false;
            foreach (var walker in crowd.Walkers.ToList())
            {
                walker.queueHouse?.StaffObj.ServeBarsSwitch(false);
                walker.Layout.StopTweens();
                Cars.AfterMoveTo(walker);
            }
        }
    }

    /// <summary>Starts a walker with this bubble from one end of a shown street. One with no bubble is a thief.</summary>
    public static CharacterController SendWalker(int street, Bubble bubble, bool toLeft = false)
    {
        var walker = Cars.TakeCustomer(isSpecial: bubble == Bubble.SpecialCoins);
        if (bubble == Bubble.None)
            walker.SetFake();
        else
            walker.SetState(bubble);

        var crowd = CrowdOf(street);
        if (toLeft)
            crowd.CreateLeft(walker);
        else
            crowd.CreateRight(walker);
        return walker;
    }

    /// <summary>Has a customer arrive at the head of a house's line.</summary>
    public static CharacterController SendToQueue(House house, Bubble bubble = Bubble.Coins)
    {
        var crowd = CrowdOf(house.Street);
        var walker = Cars.TakeCustomer(isSpecial: false);
        walker.SetState(Bubble.None);
        crowd.CreateRight(walker);
        walker.SetState(bubble);
        walker.Layout.StopTweens();
        walker.Layout.X = crowd.floor.Layout.approachPoints[house.data.Position.Slot].X - 150 - crowd.XRight.X;
        (walker.queueHouse, walker.meetChar) = (house, walker);
        crowd.StartQueue(walker);
        return walker;
    }

    /// <summary>Hires a guard for the shown village, and waits until it is on the bottom street.</summary>
    public static StaffView PostGuard(Player player, int staffId = StaffsController.TutorialGuardId)
    {
        HireStaff(1, staffId);
        Roster.SetUpSecurity(Roster.GetStaffData(staffId - 1));
        player.WaitUntil(() => Town.securityObj != null);
        return Town.securityObj!;
    }

    static Cars CrowdOf(int street) =>
        Town.FloorOf(street)?.cars ?? throw new PlaytestException($"Street {street} is not on show.");
}
