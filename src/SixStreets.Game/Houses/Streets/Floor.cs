namespace SixStreets.Game.Houses;

/// <summary>One street on show: its slots and signs, its score, and the choice of a house for whoever comes along.</summary>
public sealed partial class Floor : Behaviour
{
    const int LongestInvitingQueue = 2;
    const double VictorySeconds = 3;
    const float NightClouds = 0.25f;

    Routine? victory;

    public Floor(FloorInfo floorInfo, bool isFirst, bool isLast)
    {
        (this.floorInfo, IsFirst, IsLast) = (floorInfo, isFirst, isLast);
        Layout = new FloorLayout { Name = $"Street {Street}" };
        Layout.Add(this);
        Layout.Add(new AutoHideStreet());
        Layout.sky.Add(new Clouds());
        cars = Layout.cars.Add(new Cars(this));
        floorMonsters = Layout.floorMonsters.Add(new FloorMonsters(this));
        Layout.streetName.Term = floorInfo.name;
        Layout.rankButton.Clicked += OpenPlayerRankPanelForStreet;
        Layout.rankButton.Add(new PlateClearance(Layout.buffPanel));
        findVillageButton.Clicked += UpperMenuController.Instance.OnClickFindNewVillageDialog;
        Slots = [.. Layout.slots.Select((slot, index) => slot.Add(new DragHandle(slot, new(Street, index))))];
        foreach (var (index, sign) in Layout.signs.Index())
        {
            sign.Name = $"For Sale {Street} {index}";
            sign.Clicked += () => HouseRecommendController.Instance.RecommandHouse(new(Street, index), sign);
        }
        Layout.newCover.Add(new DragTarget(Layout.decoListBack, Layout.decoListFront));
        view = new(Street);
        Layout.buffPanel.Add(view.Layout);
        UpdateScore();
    }

    public FloorLayout Layout { get; }

    public FloorInfo floorInfo { get; }

    public Cars cars { get; }

    public FloorMonsters floorMonsters { get; }

    /// <summary>The first street of a village yet to be found: it carries the expedition, and nobody walks on it.</summary>
    public bool IsBeingSearchedFor => VillageSearch != null;

    /// <summary>The street's buff panel.</summary>
    public ShowCurrentFloorBuffCoefficientDialogController view { get; }

    /// <summary>The street's index over all villages.</summary>
    public int Street => floorInfo.level - 1;

    /// <summary>Whether it is the bottom street on show.</summary>
    public bool IsFirst { get; }

    public bool IsLast { get; }

    /// <summary>From the left.</summary>
    public IReadOnlyList<DragHandle> Slots { get; }

    public IEnumerable<House> Houses => Slots.Select(slot => slot.House).OfType<House>();

    /// <summary>The slot of the house that <see cref="GetFreeHouse"/> last chose; −1 if it found none.</summary>
    public int houseIndex { get; private set; } = -1;

    public VillageStar villageStar => Layout.villageStar;

    public Node flyingPoint => Layout.flyingPoint;

    public StaffView? GuardAtPost => Layout.securityPoint.Children.OfType<StaffView>().FirstOrDefault(guard => guard.IsAlive);

    public Button findVillageButton => Layout.findVillageButton;

    /// <summary>A house for a customer to queue at. It is free only if <see cref="houseIndex"/> is not −1 afterwards.</summary>
    public House? GetFreeHouse()
    {
        var pick = Rng.Pick(Slots);
        var chosen = Serves(pick.House)
            ? pick
            : Slots.FirstOrDefault(slot => Serves(slot.House) && slot.House!.customerQueue.Count <= LongestInvitingQueue);
        houseIndex = chosen?.Position.Slot ?? -1;
        return chosen?.House ?? Houses.LastOrDefault();

        static bool Serves(House? house) => house != null && house.GetHealthStaffId() != 0 && !house.GetWhiteFlag();
    }

    /// <summary>The slot of the first house that a monster can attack.</summary>
    public DragHandle? FindHousePlace() => Slots.FirstOrDefault(slot => slot.House?.CheckCanAttack() == true);

    public void CheckForSaleWoodActive()
    {
        foreach (var (slot, sign) in Slots.Zip(Layout.signs))
            sign.Alpha = slot.House == null ? 1 : 0;
    }

    /// <param name="effect">"Snow" or "Paper"; anything else means none.</param>
    public void ChangeBg(Sprite? sprite, string effect)
    {
        Layout.bg.Sprite = sprite;
        Layout.sky.Alpha = Backgrounds.IsNight(sprite) ? NightClouds : 1;
        DressVillageSearch();
        foreach (var overlay in Layout.BgEffects)
            overlay.Active = overlay.Name == effect;
    }

    public void ChangeFloor(Sprite? sprite)
    {
        Layout.floorImage.Sprite = sprite;
        DressVillageSearch();
    }

    /// <summary>Calms the street, unless other monsters are still about.</summary>
    public void ChangeToNormalMode()
    {
        if (MonsterController.Instance.MonsterCount() > 1)
            return;
        cars.ChangeToNormalMode();
        foreach (var house in Houses)
        {
            house.StopQueue();
            house.ResetStaff();
        }
    }

    public void ShowVictoyFx()
    {
        Layout.ShowVictory();
        SoundController.Instance.PlayFX(Sfx.Rainbow);
        victory?.Stop();
        victory = DelayAction(VictorySeconds, () => Layout.victoryFx.Active = false);
    }

    public void OpenPlayerRankPanelForStreet() => MenuUIController.Instance.OpenPlayerRankPanelForStreet();

    public void SetCarsFlag() => cars.SetFlag(IsFirst, IsLast);

    /// <summary>Takes over the guard, who comes up from below or down from above.</summary>
    public void UpDownSecurity(StaffView go, bool isUp) => cars.UpDownSecurity(go, isUp);

    public void FixCar() => cars.FixCar();

    protected override void OnFirstFrame() => CheckUnlocked();
}
