namespace SixStreets.Game.Core;

/// <summary>The town and everything over it: what is drawn above what, and what starts before what.</summary>
public sealed class PlayScene : Scene
{
    public readonly Layer town = new("GameContent");

    /// <summary>What floats over the streets but under the bars: the event bar, the bear button, the move controls.</summary>
    public readonly Layer townControls = new("Town Controls");

    public readonly Layer topBar = new("Top Bar");
    public readonly Layer menu = new("Menu");
    public readonly Layer lowerBar = new("Lower Bar");
    public readonly Layer miniGame = new("Mini Game");

    /// <summary>The dialog that opened last is on top.</summary>
    public readonly Layer dialogs = new("Dialogs");

    /// <summary>Rewards in flight and the tap marker.</summary>
    public readonly Layer effects = new("Effects") { TapsPassThrough = true };

    public readonly Layer tutorial = new("Tutorial");

    /// <summary>The message box, the quit question and the waiting overlay, which nothing may cover.</summary>
    public readonly Layer notices = new("Notices");

    public PlayScene() : base("GamePlay")
    {
        Add(town);
        Add(new Layer("GameUI") { townControls, topBar, menu, lowerBar, miniGame, dialogs, effects, tutorial, notices });

        // What everything else draws on.
        StartInOrder([
            new IconController(),
            new SoundController(),
        ]);

        // The shell: the game manager fills its counters and may open a dialog as soon as it is created.
        StartInOrder([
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

        // Catalogues that the first income count and the first street read.
        StartInOrder([
            new GobalBuffModel(),
            new BoosterController(),
            new CustomerController(() => GameManager.Instance.userInfo, () => new CharacterController().Layout),
        ]);
        MenuUIController.Tab(MenuTabs.Booster).Add(BoosterController.Instance.Panel);
        LowerMenuController.Instance.Layout.boosterBar.Add(BoosterController.Instance.Bar);
        townControls.Add(BoosterController.Instance.fxBoosters);

        // The mini game, whose bear bar the game manager sets.
        StartInOrder([
            miniGame.Host(new PuzzlePanelController()),
            new GameController(),
            dialogs.Host(new RevivePanel()),
            dialogs.Host(new ExtraRunDialog()),
            dialogs.Host(new EndGameDialog()),
        ]);

        // Staff: the roster's and the skill effects' first frames come before any house is shown.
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
        MenuUIController.Tab(MenuTabs.Info).Add(StaffsController.Instance.hiredTab);
        MenuUIController.Tab(MenuTabs.Guardian).Add(StaffsController.Instance.guardianTab);
        MenuUIController.Tab(MenuTabs.Combination).Add(IllustratedBookController.Instance.combinationTab);
        MenuUIController.Tab(MenuTabs.Collection).Add(IllustratedBookController.Instance.collectionTab);

        // Decorations and backgrounds are restored before the streets are built.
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

        // Houses, whose street limit the game manager reads.
        StartInOrder([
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

        // The wallet, the level and the buffs in use.
        StartInOrder([
            new StoneBonusController(),
            dialogs.Host(new MaterialTransferDialogController()),
            dialogs.Host(new RankUpPanelController()),
            notices.Host(new ToMainSceneDialogController()),
            new GameManager(),
        ]);
        townControls.Add(GameManager.Instance.Extras);

        // Missions and expeditions.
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
        HouseController.Instance.Layout.nextStreet.Add(NewNextFloorController.Instance.Layout);

        // Life on the streets.
        StartInOrder([
            town.Host(new MonsterController()),
            new BattleController(),
        ]);

        // Boosters at work, the bear and speed-ups.
        StartInOrder([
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

        // Random events.
        StartInOrder([
            townControls.Host(new RandomEventController()),
            dialogs.Host(new AirDropEventDialogController()),
            dialogs.Host(new StaffEventDialogController()),
            dialogs.Host(new SurrenderEventDialogController()),
            dialogs.Host(new ConfirmAddSpeedDialog()),
            dialogs.Host(new OnSaleDecoDialog()),
            dialogs.Host(new SelfRecommendationEventController()),
        ]);
        RandomEventController.Instance.Layout.Follow(UpperMenuController.Instance.Layout, LowerMenuController.Instance.Layout);

        // Shops and ads: the pass adds its buffs only after the saved ones are back.
        StartInOrder([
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

        // News, mail and invitations.
        StartInOrder([
            new NotificationController(),
            new InviteFriendRewardsController(),
            dialogs.Host(new NewsDialogController()),
            dialogs.Host(new MailBoxDialogController()),
            dialogs.Host(new InviteFriendDialogController()),
        ]);

        // The tutorial points at all of the above.
        StartInOrder([
            dialogs.Host(new RandomEventTutorPage()),
            tutorial.Host(new TutorialPlus()),
        ]);
    }

    public static PlayScene Current =>
        Stage.Scene as PlayScene ?? throw new InvalidOperationException("The play scene is not loaded.");
}
