/*
 * Creates the town's controllers in groups and puts what they show on a layer, in a menu tab or
 * inside another controller's layout. The PlayScene constructor calls these methods once each, in
 * the order they stand here, after it has added the layers. Each list is built in full, top to
 * bottom, before StartInOrder receives it, so an entry may read the Instance of one above it but
 * not of one below. Later groups also reach into earlier ones through Instance and
 * MenuUIController.Tab, so moving a call or an entry can break a lookup.
 */
namespace SixStreets.Game.Core;

// Every controller of the town, group by group, each hosted by the layer or the menu tab that shows it.
public sealed partial class PlayScene
{
    /// <summary>
    /// Neither entry is hosted, as neither is placed on a layer here; SoundController only adds its
    /// audio source to its own node.
    /// </summary>
    void StartBasics() => StartInOrder([
        new IconController(),
        new SoundController(),
    ]);

    /// <summary>
    /// The menu and both bars come into being here. Later groups look them up while building their
    /// own lists, so a group that fills a menu tab cannot run before this one.
    /// </summary>
    void StartShell() => StartInOrder([
        new MainDialogController(),
        notices.Host(new FetchingMessageDialog()),
        notices.Host(new BackButtonController()),
        notices.Host(new MsgDialogController()),
        effects.Host(new FPSDisplay()),
        dialogs.Host(new PopUpDialogController()),
        dialogs.Host(new AskDialogController()),
        topBar.Host(new UpperMenuController()),
        menu.Host(new MenuUIController()),
        lowerBar.Host(new LowerMenuController()),
        dialogs.Host(new SettingController()),
        dialogs.Host(new CreditDialogController()),
        dialogs.Host(new RateAppDialogController()),
        dialogs.Host(new ChangeNameDialogController()),
        dialogs.Host(new NewFunctionDialog()),
        dialogs.Host(new CreateCharacterController()),
    ]);

    void StartCatalogues()
    {
        // CustomerController gets delegates, not values, because GameManager is created several
        // groups later and has no userInfo to read yet. The second delegate makes a new
        // CharacterController at each call and passes on only its layout.
        StartInOrder([
            new GobalBuffModel(),
            new BoosterController(),
            new CustomerController(() => GameManager.Instance.userInfo, () => new CharacterController().Layout),
        ]);
        // The boosters show in three places: a menu tab, the lower bar and the layer over the
        // streets. A single Host call cannot do that, so the parts are placed one by one once the
        // controller exists.
        MenuUIController.Tab(MenuTabs.Booster).Add(BoosterController.Instance.Panel);
        LowerMenuController.Instance.Layout.boosterBar.Add(BoosterController.Instance.Bar);
        townControls.Add(BoosterController.Instance.fxBoosters);
    }

    /// <summary>
    /// The puzzle has a layer of its own, while this group's dialogs join the shared dialog layer,
    /// which the scene adds after it and so draws above it.
    /// </summary>
    void StartMiniGame() => StartInOrder([
        miniGame.Host(new PuzzlePanelController()),
        new GameController(),
        dialogs.Host(new RevivePanel()),
        dialogs.Host(new ExtraRunDialog()),
        dialogs.Host(new EndGameDialog()),
    ]);

    void StartStaff()
    {
        // PlayScene reads the gacha page's background when it sets HiddenBy, so
        // GachaPageController must have been created by then.
        StartInOrder([
            new StaffsController(),
            new SkillEffectController(),
            new IllustratedBookController(),
            new ManagersController(),
            dialogs.Host(new GachaPageController()),
            dialogs.Host(new GetNewCharacterDialogController()),
            dialogs.Host(new StaffDetailsDialog()),
            dialogs.Host(new UseStaffDialogController()),
            dialogs.Host(new SecurityPanelController()),
        ]);
        // Two controllers fill two tabs each, so their parts are added by hand after the list
        // instead of being hosted in it.
        MenuUIController.Tab(MenuTabs.Info).Add(StaffsController.Instance.hiredTab);
        MenuUIController.Tab(MenuTabs.Guardian).Add(StaffsController.Instance.guardianTab);
        MenuUIController.Tab(MenuTabs.Combination).Add(IllustratedBookController.Instance.combinationTab);
        MenuUIController.Tab(MenuTabs.Collection).Add(IllustratedBookController.Instance.collectionTab);
    }

    void StartDecorations()
    {
        // DecoShowDetail works on a node taken from DecoPnaelController's layout, so it must stay
        // below that entry: the argument is read while the list is still being built.
        StartInOrder([
            new DecoInfoController(),
            new FloorBgInfoController(),
            MenuUIController.Tab(MenuTabs.Trees).Host(new DecoPnaelController()),
            new DecoShowDetail(DecoPnaelController.Instance.Layout.detail),
            MenuUIController.Tab(MenuTabs.MoveTrees).Host(new DecoWarehouseController()),
            townControls.Host(new MoveUIController()),
            dialogs.Host(new AddWareHouseCapacityPanel()),
        ]);
        MenuUIController.Tab(MenuTabs.Backgrounds).Add(FloorBgInfoController.Instance.Layout);
    }

    /// <summary>
    /// HouseController sits on the town layer itself, under every bar and dialog. StartMissions
    /// later adds a node to its layout, so this group has to come first.
    /// </summary>
    void StartHouses() => StartInOrder([
        new FloorController(),
        town.Host(new HouseController()),
        new BuildingComboController(),
        new HouseRecommendController(),
        MenuUIController.Tab(MenuTabs.BuyBuilding).Host(new BuildMenuController()),
        MenuUIController.Tab(MenuTabs.OwnedBuilding).Host(new OwnedListController()),
        MenuUIController.Tab(MenuTabs.BuildingCombo).Host(new ComboListController()),
        dialogs.Host(new HouseInfoDialogController()),
        dialogs.Host(new HouseEditController()),
        dialogs.Host(new MaterialUnlockHouseDialogController()),
    ]);

    void StartGameManager()
    {
        // GameManager stands last, so the dialogs and the controller above it are already
        // constructed when it is.
        StartInOrder([
            new StoneBonusController(),
            dialogs.Host(new MaterialTransferDialogController()),
            dialogs.Host(new RankUpPanelController()),
            notices.Host(new ToMainSceneDialogController()),
            new GameManager(),
        ]);
        // Extras carries the bear button, which StartBoosters later hands to BearButtonController.
        townControls.Add(GameManager.Instance.Extras);
    }

    void StartMissions()
    {
        // RankRewardPanel is hosted by a node inside the menu's layout, not by a layer, so it
        // needs the menu from StartShell.
        StartInOrder([
            new MissionController(),
            new MissionDialogController(),
            MenuUIController.Instance.Layout.rankRewardPanel.Host(new RankRewardPanel()),
            dialogs.Host(new RewardPreviewController()),
            dialogs.Host(new MissionRewardDialogController()),
            dialogs.Host(new UnlockStreetInfoDialog()),
            new Achievements(),
            new NewNextFloorController(),
            new LevelUpController(),
            new SideFloorController(),
            new FindVillageInfoController(),
            new FindVillageController(),
            new NewVillageNeedInfoController(),
            dialogs.Host(new FindVillageDialogController()),
            dialogs.Host(new ChooseCharacterDialogController()),
            dialogs.Host(new FindVillageAddSpeedDialogController()),
            dialogs.Host(new FindVillageSuccessDialogController()),
            dialogs.Host(new FindVillageFailureDialogController()),
        ]);
        // The next street's panel belongs among the houses, so it goes into HouseController's
        // layout and moves with it, not with the screen's layers.
        HouseController.Instance.Layout.nextStreet.Add(NewNextFloorController.Instance.Layout);
    }

    /// <summary>
    /// MonsterController shares the town layer with HouseController and is added to it later.
    /// </summary>
    void StartStreetLife() => StartInOrder([
        town.Host(new MonsterController()),
        new BattleController(),
    ]);

    /// <summary>
    /// BearButtonController receives a button that StartGameManager has already put on the town
    /// controls, so it is not hosted again, and this group cannot run before that one.
    /// </summary>
    void StartBoosters() => StartInOrder([
        MenuUIController.Tab(MenuTabs.GobalBuffShop).Host(new GobalBuffDialogController()),
        new BearGodController(),
        new BearButtonController(GameManager.Instance.Extras.bearButton),
        dialogs.Host(new CallBearPanelController()),
        dialogs.Host(new SelectSpeedUpDialog()),
        dialogs.Host(new BuildSpeedUpDialog()),
        dialogs.Host(new OfflineRewardPanelController()),
        new OfflineRewardController(),
        dialogs.Host(new OfflineRewardDialogController()),
    ]);

    void StartRandomEvents()
    {
        StartInOrder([
            townControls.Host(new RandomEventController()),
            dialogs.Host(new AirDropEventDialogController()),
            dialogs.Host(new StaffEventDialogController()),
            dialogs.Host(new SurrenderEventDialogController()),
            dialogs.Host(new ConfirmAddSpeedDialog()),
            dialogs.Host(new OnSaleDecoDialog()),
            dialogs.Host(new SelfRecommendationEventController()),
        ]);
        // Follow needs the layouts of both bars, which StartShell made, and the event controller's
        // own, which exists only after the list above.
        RandomEventController.Instance.Layout.Follow(UpperMenuController.Instance.Layout, LowerMenuController.Instance.Layout);
    }

    /// <summary>
    /// Two pages go to menu tabs and the dialogs to their layer; the three entries without a host
    /// get no place on screen here.
    /// </summary>
    void StartShops() => StartInOrder([
        new AdsController(),
        dialogs.Host(new AdsRewardDialogController()),
        new ShopController(),
        new PlimbShopController(),
        MenuUIController.Tab(MenuTabs.StoneBuy).Host(new HKBuyMaterialShopController()),
        MenuUIController.Tab(MenuTabs.PomoraPass).Host(new PomoraPassUIController()),
        dialogs.Host(new PackageDetailPanelController()),
        dialogs.Host(new NewPackageDetailPanel()),
        dialogs.Host(new PurchaseAnimation()),
        dialogs.Host(new NotEnoughCoinDialogController()),
        dialogs.Host(new NotEnoughLollipopsDialogController()),
        dialogs.Host(new NotEnoughMaterialDialogController()),
        dialogs.Host(new ExchangePanelController()),
    ]);

    void StartMail() => StartInOrder([
        new NotificationController(),
        new InviteFriendRewardsController(),
        dialogs.Host(new NewsDialogController()),
        dialogs.Host(new MailBoxDialogController()),
        dialogs.Host(new InviteFriendDialogController()),
    ]);
}
