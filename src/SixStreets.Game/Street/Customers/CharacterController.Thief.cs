namespace SixStreets.Game.Street;

// A thief carries no bubble, and is only known by the way it sneaks.
public sealed partial class CharacterController
{
    const int ThiefScore = 10;
    const double LookoutSeconds = 0.125;

    /// <summary>The guard's reach, in world units.</summary>
    const float NearestCatch = 0.5f, FarthestCatch = 2.5f;

    Routine? iDetectSecurity;

    /// <summary>Whether it is a thief.</summary>
    public bool IsFake { get; private set; }

    public void SetFake()
    {
        IsFake = true;
        SetState(Bubble.None);
        HouseController.Instance.fakeCustomerList.Add(this);
        MonsterController.Instance.IncFake();
        StartDetectSecurity();
    }

    /// <summary>Takes a thief off the town's count and list, as it leaves the street one way or another.</summary>
    public void Unlist()
    {
        if (HouseController.Instance.fakeCustomerList.Remove(this))
            MonsterController.Instance.DecFake();
    }

    public void StartDetectSecurity()
    {
        StopDetectSecurity();
        if (IsFake)
            iDetectSecurity = Every(LookoutSeconds, LookForGuard);
    }

    public void StopDetectSecurity() => iDetectSecurity?.Stop();

    // It is made a thief before it is put on a street, where no routine could start yet.
    protected override void OnEnabled() => StartDetectSecurity();

    void Unmask(Floor floor)
    {
        if (!IsFear)
        {
            IsFear = true;
            floor.cars.ChangeCharToFearRun(this);
            floor.AddScore(ThiefScore);
            ShowEffect(CustomerController.ThiefFx);
        }
        Missions.Report(MissionTrigger.ThiefCaught, street: floor.Street);
    }

    void LookForGuard()
    {
        if (HouseController.Instance.securityObj is not { } guard || !Cars.IsOnWatch(guard)
            || Crowd is not { } crowd || guard.Parent != crowd.securityPoint)
            return;
        float towardsGuard = guard.WorldPosition.X - Layout.WorldPosition.X;
        if (Math.Abs(towardsGuard) is < NearestCatch or > FarthestCatch)
            return;
        StopDetectSecurity();
        StartRoutine(GetCaught(crowd, guard, guardIsRight: towardsGuard > 0));
    }

    IEnumerable<Wait> GetCaught(Cars crowd, StaffView guard, bool guardIsRight)
    {
        var (side, guardSide) = guardIsRight ? ("_Side_R", "_Side_L") : ("_Side_L", "_Side_R");
        Layout.StopTweens();
        guard.StopTweens();
        guard.haveJob = IsFear = true;
        PlaySpineAni("Idle01" + side);
        guard.SpineStaffPlayAni("Attack01" + guardSide, loop: true);
        guard.SecurityGoContinue(1);
        Blows.Lunge(guard.spineStaff, toLeft: guardIsRight, landsAfter: 0.5);

        yield return Wait.Seconds(0.5);
        PlaySpineAni("GetHit01" + side);
        ShowEffect(CustomerController.ThiefFx);

        yield return Wait.Seconds(0.5);
        crowd.ChangeCharToFearRun(this);
        Missions.Report(MissionTrigger.ThiefCaught, street: crowd.floor.Street);
    }
}
