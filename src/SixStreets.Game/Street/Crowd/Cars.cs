/*
 * Keeps a street supplied with walkers by timers that renew themselves. RandomCar, begun on
 * enabling, and FixCar, for the booster, both call CreateCustomer, which gets a dressed figure
 * from TakeCustomer, may make it a thief and starts it from a random end. The children of XLeft
 * and XRight serve as the list of walkers, for counts and loops alike.
 */
namespace SixStreets.Game.Street;

/// <summary>A street's crowd: it brings customers, walks them across, queues them at houses and hosts the guard.</summary>
public sealed partial class Cars(Floor floor) : Behaviour
{
    const int FirstName = 10001;
    const int UsualCrowd = 6, BoostedCrowd = 15;
    const int SpecialPercent = 5, SpecialLooks = 20;
    const int FirstThiefMission = 6;
    const float fakeCustomerRate = 0.1f;

    /// <summary>
    /// Shared by all streets and raised before use, so the first customer is named 10002.
    /// </summary>
    static int counter = FirstName;

    static Cars() => Statics.OnReset(() => counter = FirstName);

    public Floor floor { get; } = floor;

    /// <summary>The street's ends. A walker is a child of the one that it is heading for.</summary>
    public Node XLeft => floor.Layout.XLeft;

    public Node XRight => floor.Layout.XRight;

    /// <summary>
    /// Counts children without the IsAlive test that Walkers applies.
    /// </summary>
    public int WalkerCount => XLeft.Children.Count + XRight.Children.Count;

    /// <summary>Those heading left come first.</summary>
    public IEnumerable<CharacterController> Walkers => WalkersOf(XLeft).Concat(WalkersOf(XRight));

    static HouseController Town => HouseController.Instance;

    static MonsterController Monsters => MonsterController.Instance;

    /// <summary>The everyday trickle of customers.</summary>
    public void RandomCar()
    {
        if (Features.IsUnlocked("Customer") && !floor.IsBeingSearchedFor && WalkerCount < UsualCrowd)
            CreateCustomer();
        // Renewed whatever the test above gave, so the trickle resumes by itself once there is
        // room.
        CallLater(Rng.Range(4f, 8f), RandomCar);
    }

    /// <summary>The booster's stream of customers, which lasts as long as the booster.</summary>
    public void FixCar()
    {
        if (!Features.IsUnlocked("Customer"))
            Log.Error("No Customer !! Tutor !!");
        if (WalkerCount < BoostedCrowd)
            CreateCustomer();
        // The chain ends at the first pass that finds the booster over, so the next booster needs
        // a new call.
        if (GameManager.Instance.isMorePeople)
            CallLater(BoosterController.Instance.morePeopleSpeed, FixCar);
    }

    public void CreateCustomer()
    {
        if (!Town.CanAddCustomer())
            return;
        // Rolls of 95 to 99, out of 0 to 99, make a special customer.
        var customer = TakeCustomer(isSpecial: Rng.Range(0, 100) >= 100 - SpecialPercent);
        // This must come before the start, which reads IsFake to rule out queuing and to choose
        // how a panicking walker runs.
        if (!customer.IsSp && RollsThief())
            customer.SetFake();

        if (Rng.Source.NextSingle() <= 0.5f)
            CreateRight(customer);
        else
            CreateLeft(customer);
        if (customer.IsFake)
            Monsters.CheckFakeCustomer();
    }

    /// <summary>Dresses and counts a customer, who must then be started from one end.</summary>
    public static CharacterController TakeCustomer(bool isSpecial)
    {
        var looks = CustomerController.Instance;
        var figure = isSpecial ? looks.GetSpRandomCustomer() : looks.GetRandomCustomer();
        var customer = figure.Named($"{++counter}").Get<CharacterController>()!;
        if (isSpecial)
        {
            customer.SetSPChar(Rng.Range(1, SpecialLooks + 1));
            customer.SetState(Bubble.SpecialCoins);
        }
        else
        {
            const int Looks = CustomerController.VillagersPerVillage;
            // Looks are numbered in blocks by village: village 0 takes 1 to Looks, village 1 takes
            // Looks + 1 to twice Looks.
            customer.SetChar(Rng.Range(1, Looks + 1) + Town.currentVillage * Looks);
            customer.SetRandomState();
        }
        // AfterMoveTo takes the customer off this count when its walk ends.
        Town.IncCustomer();
        return customer;
    }

    public void CreateSales(int propsId)
    {
        var seller = new SalesView();
        // Under salesPoint the seller is not among the walkers, so it takes up no room in
        // WalkerCount.
        floor.Layout.salesPoint.Add(seller.Layout.At(0, FloorLayout.WalkersLine));
        seller.Come(propsId);
    }

    protected override void OnEnabled() => CallLater(Rng.Range(1f, 3f), RandomCar);

    protected override void OnDisabled() => StopAllRoutines();

    /// <summary>
    /// The children of both ends must carry a CharacterController, since callers use the result
    /// without a null test.
    /// </summary>
    static IEnumerable<CharacterController> WalkersOf(Node edge) =>
        edge.Children.Where(child => child.IsAlive).Select(child => child.Get<CharacterController>()!);

    /// <summary>
    /// A skill factor of 1 gives one chance in ten, and 0.5 one in twenty, provided that the other
    /// conditions hold as well.
    /// </summary>
    bool RollsThief() =>
        Rng.Source.NextSingle() < SkillEffectController.Instance.totalReduceBadClientRate * fakeCustomerRate
        && MissionController.Instance.currentMission >= FirstThiefMission
        && Monsters.enemyList.Count == 0
        && !GameManager.Instance.isMorePeople
        && !floor.IsFullRank();
}
