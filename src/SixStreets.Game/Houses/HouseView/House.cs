namespace SixStreets.Game.Houses;

/// <summary>One house on a shown street: the view of its record, and all that happens to it there.</summary>
public sealed partial class House : Behaviour
{
    /// <summary>Where the tutorial has the first house built.</summary>
    public static readonly HousePosition TutorialPlot = new(0, 1);

    public House(BuidingData record)
    {
        (data, homeIndex, uid) = (record, record.buildingType, record.uid);
        Layout = new HouseLayout { Name = $"House {uid}" };
        Layout.Add(this);
        Layout.FitToSlot(record.Position.Slot);
        GFX.Add(new OnHoldListener(this));
        enemyView = Layout.enemyView.Add(new EnemyView(Layout.enemyView) { hitAfterAction = EndAttack });
        Layout.flagObj.Clicked += DoWhiteFlagEvenet;
        Layout.infoButton.Clicked += OnClickInfo;
        Layout.staffButton.Clicked += OnClickStaff;
        Layout.cancelButton.Clicked += OnClickCancel;
        Layout.moveButton.Clicked += OnClickMove;
        Layout.site.AccButton.Clicked += Acceleration;
        Layout.earnAnimation.Add(new EarnAnimationController(this));
    }

    public HouseLayout Layout { get; }

    public BuidingData data { get; private set; }

    public long uid { get; private set; }

    /// <summary>The type's position in the catalogue.</summary>
    public int homeIndex { get; private set; }

    /// <summary>The record's position among its type's, which every demolition may shift; −1 once it is gone.</summary>
    public int dataIndex => Town.GetDataIndex(homeIndex, uid);

    public Buiding buiding => Town.buidings[homeIndex];

    /// <summary>The street index.</summary>
    public int Street => data.Position.Street;

    /// <summary>The view of the street that it stands on, or has been lifted from.</summary>
    public Floor? Floor => Town.FloorOf(Street);

    /// <summary>The picture, which takes the press.</summary>
    public Image GFX => Layout.GFX;

    public Node moveArrowObj => Layout.moveArrowObj;

    static HouseController Town => HouseController.Instance;

    public int CurrentLevel() => data.CurrentLevel;

    public int GetFloor() => Street;

    public long GetUid() => uid;

    public Buiding GetBuilding() => buiding;

    public BuidingData GetHouseData() => data;

    public bool BuildFinished() => data.CurrentLevel != BuidingData.UnderConstruction;

    /// <summary>Acts once the staff, the houses, the buffs and the combos are ready.</summary>
    public Routine DelayAction(Action action) => StartRoutine(Town.WhenReady(action));

    /// <summary>Takes a new place into the record.</summary>
    public void StandAt(HousePosition place)
    {
        data.Position = place;
        Layout.FitToSlot(place.Slot);
    }

    /// <summary>Shows the house's own record again.</summary>
    public void Rebind()
    {
        if (dataIndex >= 0)
            UpdateData(homeIndex, dataIndex, startBuildHouseEffect: false);
    }

    /// <summary>Binds the view to a record, shows its state and restarts its countdown or its earning.</summary>
    /// <param name="homeIndex">−1 keeps the type.</param>
    /// <param name="dataIndex">−1 takes the type's last record.</param>
    public void UpdateData(int homeIndex, int dataIndex, bool startBuildHouseEffect)
    {
        if (homeIndex >= 0)
            this.homeIndex = homeIndex;
        data = buiding.buidingDatas[dataIndex < 0 ? ^1 : dataIndex];
        var look = buiding.buidingUpgrades.LastOrDefault(stage => stage.UpgradeLevel <= data.CurrentLevel);
        Layout.ShowLook(look, data.CurrentLevel);
        ShowBaseEarnings();

        if (data.CurrentLevel < 0)
        {
            ShowSite(startBuildHouseEffect);
            if (TutorialPlus.Existing is { tutorFinished: false } opening)
                opening.initDirect2TargetButtons[3] = Layout.site.AccButton;
        }
        else
        {
            ShowStanding();
        }
        RestartEarnCoins();

        if (TutorialPlus.Existing is { tutorCheckPoint: <= 4 } tutorial && data.Position == TutorialPlot)
            tutorial.puzzleDirect3TargetButtons[0] = GFX;
        if (!data.isWhiteFlag)
            data.attackState = AttackState.NONE;
    }

    protected override void OnCreated() => Localization.Changed += Layout.WriteLevel;

    protected override void OnFirstFrame() => CulResorucePerSec();

    protected override void OnDestroyed()
    {
        Localization.Changed -= Layout.WriteLevel;
        HouseController.Existing?.UpdateForSaleWoods();
    }

    void ShowStanding()
    {
        if (Layout.site.Active)
        {
            SoundController.Instance.PlayFX(Sfx.BuildFinished);
            BuildOK();
        }
        Layout.ShowBuilding(data.IsBuilt);
        Layout.site.Active = Layout.enemyView.Active = Layout.flagObj.Active = false;
        if (data.isWhiteFlag)
            ResumeSurrender();
    }
}
