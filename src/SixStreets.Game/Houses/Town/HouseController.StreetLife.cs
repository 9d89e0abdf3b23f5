namespace SixStreets.Game.Houses;

// What the crowd, the guard and the boosters need from more than one street.
public sealed partial class HouseController
{
    const int CustomerLimit = 200;

    /// <summary>The thieves on the shown streets, oldest first.</summary>
    public readonly List<CharacterController> fakeCustomerList = [];

    /// <summary>Customers on the shown streets.</summary>
    public int customerCount { get; private set; }

    /// <summary>The guard's figure, for as long as it lives.</summary>
    public StaffView? securityObj { get => field is { IsAlive: true } ? field : null; set; }

    static MonsterController Monsters => MonsterController.Instance;

    public int GetCustomerLim() => CustomerLimit;

    public bool CanAddCustomer() => customerCount < CustomerLimit;

    public void IncCustomer() => CountCustomers(1);

    public void DecCustomer() => CountCustomers(-1);

    /// <summary>So many customers have turned into monsters.</summary>
    public void CustomerSubMonsetr(int value) => CountCustomers(-value);

    /// <summary>Houses keep no monsters of their own; the monster controller asks only for its log.</summary>
    public int GetMonsterCount() => 0;

    public bool CheckFloorRankNotFull() => floors.Any(floor => !floor.IsFullRank());

    /// <summary>The guard has reached the right end of the street of this level.</summary>
    public void MoveUpSecurity(StaffView go, int floorLevel) => PassGuardOn(go, floorLevel, isUp: true);

    /// <summary>The guard has reached the left end of the street of this level.</summary>
    public void MoveDownSecurity(StaffView go, int floorLevel) => PassGuardOn(go, floorLevel, isUp: false);

    /// <summary>The nearest street above or below the one of this level that still has score to gain.</summary>
    public Floor? NextStreetToGuard(int floorLevel, bool isUp) => isUp
        ? floors.LastOrDefault(floor => floor.floorInfo.level > floorLevel && !floor.IsFullRank())
        : floors.FirstOrDefault(floor => floor.floorInfo.level < floorLevel && !floor.IsFullRank());

    public void CreateSecurity()
    {
        int guardId = StaffsController.Instance.securityStaffs[currentVillage].id;
        if (firstFloor is not { } street || guardId == 0)
            return;
        if (securityObj is { } patrolling)
        {
            patrolling.ChangeStaff(guardId);
            patrolling.SpineStaffPlayAni(patrolling.isRight ? Poses.RunRight : Poses.RunLeft, loop: true);
        }
        if (street.GuardAtPost is { } posted)
        {
            securityObj = posted;
            return;
        }

        securityObj = street.cars.CreateSecurity();
        if (securityObj is not { } guard)
            return;
        if (guard.HaveHp())
        {
            street.cars.SecurityGo();
            return;
        }
        guard.SpineStaffPlayAni(Poses.Tired, loop: true);
        guard.securityButton.Active = true;
        guard.ServeBarsSwitch(false);
    }

    public void RemoveSecurity()
    {
        Log.Error("House RemoveSecurity()");
        floors.ForEach(floor => floor.cars.RemoveSecurity());
        securityObj = null;
    }

    public void CreateSales(int propsId)
    {
        if (firstFloor is { Layout.salesPoint.Children.Count: 0 } street)
            street.cars.CreateSales(propsId);
    }

    public void FixCar() => floors.ForEach(floor => floor.FixCar());

    public void CreateIronmeow() => new Ironmeow().StartFly();

    public void DoKickFake(int numberOfCustomer) =>
        fakeCustomerList.Take(numberOfCustomer).ToList().ForEach(thief => thief.DoOnClickCoin(byUser: false));

    public void DoRestoreHealth(decimal restorePercent) =>
        houses.ForEach(house => house.StaffObj.RestoreHealth((float)restorePercent));

    void CountCustomers(int change)
    {
        customerCount += change;
        UpperMenuController.Instance.UpdateCounter();
    }

    void PassGuardOn(StaffView go, int floorLevel, bool isUp)
    {
        if (NextStreetToGuard(floorLevel, isUp) is { } next)
        {
            next.UpDownSecurity(go, isUp);
            go.onLevel = next.Street - startFloor;
        }
        else if (!CheckFloorRankNotFull())
        {
            RemoveSecurity();
        }
        else if (isUp)
        {
            go.GetAbove<Cars>()?.SecurityGoLeft(go);
        }
        else
        {
            go.GetAbove<Cars>()?.SecurityGoRight(go);
        }
    }
}
