namespace SixStreets.Game.Street;

// Queuing at a house. The line forms leftward, facing the member of staff.
public sealed partial class Cars
{
    /// <summary>From a house's approach point to the first place in line, and from each place to the next.</summary>
    const float FirstPlace = 150, PlaceGap = 130;

    const double ServiceTick = 0.25, SettleSeconds = 0.1;

    /// <summary>The service time as the latest customer to join any queue here found it. It holds for all who wait.</summary>
    public float queueTime { get; private set; }

    /// <summary>Chooses a house and its approach point for a walker, if it can pay and a house can serve it.</summary>
    public bool ShopQueue(CharacterController walker)
    {
        if (walker.State == Bubble.None || walker.IsFake || walker.IsAngry)
            return false;
        var house = floor.GetFreeHouse();
        walker.currentCheckPoint = floor.Layout.approachPoints.ElementAtOrDefault(floor.houseIndex);
        walker.queueHouse = walker.currentCheckPoint == null ? null : house;
        return walker.queueHouse != null;
    }

    /// <summary>A walker has reached the head of the line: it takes its place, or walks on.</summary>
    public void StartQueue(CharacterController walker)
    {
        if (walker.State == Bubble.None || walker.queueHouse is not { customerQueue.Count: < House.LongestQueue } house
            || !house.CheckStaffOK())
        {
            SetCustomGoOutOnQueue(walker);
            return;
        }
        int ahead = house.customerQueue.Count;
        SetIdleR2(walker);
        queueTime = ServiceSeconds(house);
        walker.queueCallback = walker.StartRoutine(WaitInLine(walker, house, ahead).Concat(SetWorkAction(walker, house)));
    }

    /// <summary>Sends a walker on its way. The caller takes it off the house's list.</summary>
    /// <param name="sv">Who was serving it, if their bar is to go.</param>
    public void SetCustomGoOutOnQueue(CharacterController walker, StaffView? sv = null)
    {
        walker.PlayWalk();
        GoContinue(walker, Hurry);
        walker.meetChar = null;
        walker.ForgetQueue();
        sv?.ServeBarsSwitch(false);
    }

    /// <summary>A customer is done with its house, and walks on.</summary>
    public void UpdateQueue(CharacterController walker)
    {
        AbandonQueue(walker);
        SetCustomGoOutOnQueue(walker);
    }

    /// <summary>The house has stopped serving.</summary>
    public void TurnAway(CharacterController walker)
    {
        walker.SetState(Bubble.Angry);
        walker.IsAngry = true;
        walker.SetEmoji(CustomerController.AngryEmoji);
        SetCustomGoOutOnQueue(walker);
    }

    /// <summary>The house is about to be moved or pulled down.</summary>
    public void ResetCustomerFromChangeHouse(House house)
    {
        foreach (var walker in Walkers.Where(walker => walker.queueHouse == house))
            SetCustomGoOutOnQueue(walker, house.StaffObj);
    }

    static void SetIdleR(CharacterController walker) => walker.PlaySpineAni(Poses.IdleRight);

    static void SetIdleR2(CharacterController walker)
    {
        SetIdleR(walker);
        walker.queueHouse?.customerQueue.Add(walker);
    }

    /// <summary>Leaves nothing of a visit behind. The staff stands easy only if this is the customer being served.</summary>
    static void AbandonQueue(CharacterController walker)
    {
        if (walker.queueHouse is { customerQueue: [var served, ..] } house && served == walker)
        {
            house.StaffObj.ServeBarsSwitch(false);
            house.ResetStaff();
        }
        walker.LeaveQueue();
    }

    static IEnumerable<Wait> WaitInLine(CharacterController walker, House house, int ahead)
    {
        if (ahead == 0)
            return [];
        var queue = house.customerQueue;
        var stepUp = Shuffle(walker, places: 1);
        var untilFirst = CheckFree(queue, walker).Concat(stepUp);
        var untilSecond = ahead > 1 ? CheckFree2(queue, walker).Concat(stepUp) : [];
        return Shuffle(walker, -ahead).Concat(untilSecond).Concat(untilFirst);
    }

    /// <summary>Moves so many places towards the head of the line, or away from it.</summary>
    static IEnumerable<Wait> Shuffle(CharacterController walker, int places)
    {
        float x = walker.X + places * PlaceGap, time = SecondsTo(walker, x) * Hurry;
        walker.PlaySpineAni(places < 0 ? Poses.WalkLeft : Poses.WalkRight);
        SetMoveToAi(walker, x, time);
        yield return Wait.Seconds(time + SettleSeconds);
        SetIdleR(walker);
    }

    static IEnumerable<Wait> CheckFree(List<CharacterController> queue, CharacterController walker)
    {
        while (queue.IndexOf(walker) > 0)
            yield return Wait.Seconds(1);
    }

    static IEnumerable<Wait> CheckFree2(List<CharacterController> queue, CharacterController walker)
    {
        while (queue.IndexOf(walker) > 1)
        {
            Log.Info($"CheckFree: = {walker.Layout.Name} == {queue[1].Layout.Name} == {queue[0].Layout.Name}");
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Fills the bar by the wall clock, so that time spent paused counts.</summary>
    static IEnumerable<Wait> WorkTimeAction(float time, Bar bar)
    {
        var start = Clock.UtcNow;
        for (double elapsed = 0; time > 0 && elapsed <= time; elapsed = (Clock.UtcNow - start).TotalSeconds)
        {
            bar.Value = (float)(elapsed / time);
            yield return Wait.Seconds(ServiceTick);
        }
    }

    IEnumerable<Wait> SetWorkAction(CharacterController walker, House house)
    {
        var sv = house.StaffObj;
        sv.SpineStaffPlayAni(AnyTalk + "_Side_L", loop: true);
        sv.ServeBarsSwitch(true);
        foreach (var wait in WorkTimeAction(queueTime, sv.serveClientBar))
            yield return wait;

        // Paying sends it off as well, but with a monster about it does not pay.
        walker.DoOnClickCoin(byUser: false);
        UpdateQueue(walker);
    }

    bool HeadForQueue(CharacterController walker, Node edge)
    {
        if (walker.State.IsAd || Rng.Source.NextSingle() >= QueueChance || !ShopQueue(walker))
            return false;
        float x = walker.currentCheckPoint!.X - FirstPlace - edge.X;
        walker.meetChar = walker;
        SetMoveToAi(walker, x, SecondsTo(walker, x) * Hurry, StartQueue);
        return true;
    }

    float ServiceSeconds(House house)
    {
        var (game, skills) = (GameManager.Instance, SkillEffectController.Instance);
        if (game.isInstantServe)
            return ServiceTime.Instant;
        float own = house.currentStaff is { } staff ? skills.GetStaffSelfBuff(staff.id, BuffType.ServeClientSpeed, true) : 1;
        return ServiceTime.Seconds(game.pomoraPass, skills.floorBuff[floor.Street].ServeClientSpeed, own);
    }
}
