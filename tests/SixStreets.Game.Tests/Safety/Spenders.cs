using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Tests.Safety;

/// <summary>
/// A control that spends, in a deal that goes through it: the deal's taps before it bring it up, and those after it finish
/// what it began.
/// </summary>
sealed record Spender(Deal Deal, string Control)
{
    /// <summary>The last tap of the deal.</summary>
    public Spender(Deal deal) : this(deal, deal.Taps.Split(", ")[^1]) { }

    /// <summary>It claims a reward instead, which any tap may do.</summary>
    public bool Claims { get; init; }

    /// <summary>How long what it does may take to show.</summary>
    public double Settle { get; init; } = 1;
}

static partial class Deals
{
    /// <summary>Every control that takes coins, lollipops, materials or money, with a deal that goes through it.</summary>
    public static class Spenders
    {
        public static readonly Dictionary<string, Spender> All = new Dictionary<string, Spender>
        {
            ["house card"] = In("house", "House Card 1/Buy Button"),
            ["street slot"] = In("house", "P 0 1"),
            ["house type card"] = In("house type", "House Card 3/Unlock Button"),
            ["house type for lollipops"] = In("house type", "Lollipops Unlock Button"),
            ["house type for materials"] = new(new(
                MeetCondition, "Materials Unlock Button", () => Town.buidings[3].Unlocked)),
            ["upgrade"] = In("upgrade"),
            ["upgrade from the list"] = In("upgrade from the list"),
            ["staff on duty"] = new(new Deal(
                player =>
                {
                    Shortcuts.Employ(Shortcuts.AddHouse(player, typeId: 1, street: 0, slot: 1, level: 24), staffId: 1);
                    player.Hold("P 0 1/GFX");
                },
                "House Info Dialog/Staff Upgrade Button",
                () => Holdings.Staff).WhileHousesEarn()),
            ["speed-up"] = In("speed-up"),
            ["village"] = In("village"),
            ["street on the price board"] = new(new(
                _ =>
                {
                    Shortcuts.MeetStreetMission();
                    Game.AddNewFloor();
                },
                "Price Board/RequireLevel",
                () => Town.floorCount)),
            ["expedition"] = In("expedition"),
            ["expedition speed-up"] = In("expedition speed-up"),
            ["draw"] = In("draw"),
            ["draw for an ad"] = new(new(Nothing, "Lower/Staff, Menu UI/Gacha Banner, Free Gacha", () => Holdings.Staff))
            {
                Settle = LocalAd.Seconds + 1,
            },
            ["cheap draw"] = new(new(
                CoolGacha, "Lower/Staff, Menu UI/Gacha Banner, 30 Lollipop Gacha", () => Holdings.Staff)),
            ["training"] = In("training"),
            ["training ten levels"] = new(new(OfferTenLevels, "Hired List/Upgrade x10", () => Holdings.Staff)),
            ["manager"] = new(new(_ => ShowManagers(hired: false), "Manager List/Upgrade", () => Managers)),
            ["manager ten levels"] = new(new(
                _ => ShowManagers(hired: true), "Manager List/Upgrade, Manager List/Upgrade x10", () => Managers)),
            ["team reward"] = In("team reward") with { Claims = true },
            ["booster"] = In("booster"),
            ["decoration"] = In("decoration"),
            ["background"] = In("background", "Background 2/Buy Button"),
            ["question"] = In("background", "Question Dialog/Yes"),
            ["sale"] = In("sale"),
            ["offer"] = In("exchange", "Offers/EXCHANGE_STONE_1/Buy"),
            ["exchange"] = In("exchange"),
            ["older exchange row"] = new(new(ShowOlderRow, "Older Row/Buy", () => Game.totalWood)),
            ["stake"] = In("stake"),
            ["collection speed-up"] = new(new(
                Trip(EventState.New),
                "Staff_Collection Button, Pay Button, Collection Event Dialog/Lollipop Speed Button",
                () => States(Staff_Collection))),
            ["rebuild speed-up"] = new(new Deal(
                BreakBakery,
                "Egg Button, Help Button, Rebuild Event Dialog/Lollipop Speed Button",
                () => States(Egg)).WhileHousesEarn()),
            ["rebuild speed-up confirmed"] = new(new Deal(
                player =>
                {
                    BreakBakery(player);
                    player.TapEach("Egg Button", "Help Button");
                    var rebuild = RandomEventController.Instance.OpenEvents.Single(each => each.eventType == Egg);
                    MainDialogController.Instance.OpenConfirmAddSpeedDialog(rebuild, AddSpeedType.Lollipops);
                },
                "Confirm Add Speed Dialog/Confirm Button",
                () => States(Egg)).WhileHousesEarn()),
            ["job seeker"] = In("job seeker"),
            ["pass"] = In("pass", "pomorapass30/Buy"),
            ["store sheet"] = In("pass"),
            ["package card"] = new(
                new(OpenPackages, "popupforever/Buy, Store Panel/Buy", () => Game.gobalBuffsUsing.Count),
                "popupforever/Buy"),
            ["package details"] = In("package", "Package Details/Buy"),
            ["new package details"] = new(new(
                player =>
                {
                    OpenPackages(player);
                    player.Tap("popupforever/Details");
                },
                "New Package Details/Buy, Store Panel/Buy",
                () => Game.gobalBuffsUsing.Count),
                "New Package Details/Buy"),
            ["cheats' reset"] = new(new(Cheats("Reset All"), "Reset All", () => string.Join(' ', Balances))),
        }.Concat(ResourceCodes.Balances.Select(code => KeyValuePair.Create(
            $"cheats' reset of {code}",
            new Spender(new(Cheats($"Reset {code}"), $"Reset {code}", () => Game.Balance(code))))))
            .ToDictionary();

        static IEnumerable<Amount> Balances => ResourceCodes.Balances.Select(Game.Balance);

        static string Managers => string.Join(' ', ManagersController.Instance.managers.Select(manager => manager.CurrentLevel));

        static Spender In(string deal, string? control = null) =>
            control == null ? new(Deals.All[deal]) : new(Deals.All[deal], control);

        /// <summary>The draw for an ad waits a while, and the draw for 30 lollipops stands in for it.</summary>
        static void CoolGacha(Player player)
        {
            Preferences.SetString(PrefKeys.GachaCoolDownFinishTime, StoredTime.ToTicks(Clock.Now.AddHours(1)));
            player.Restart();
        }

        /// <summary>
        /// A type whose condition has been met since its card was filled. Over the build menu that can last no longer than
        /// the menu's next refresh, which unlocks it for nothing, so the dialog is opened on its own.
        /// </summary>
        static void MeetCondition(Player player)
        {
            var condition = Town.buidings[3].Condition_1!;
            condition.Achieved = condition.targetValue;
            MainDialogController.Instance.OpenMaterialUnlockHouseDialog(4);
        }

        /// <summary>No screen offers ten levels of a member at present, so the offer is made as a screen would.</summary>
        static void OfferTenLevels(Player player)
        {
            Shortcuts.HireStaff(1, 1);
            player.Tap("Lower/Staff");
            var (coins, points) = StaffsController.Instance.StaffUpgradeNeed(1);
            StaffsController.Instance.hiredItemstaffs[0].CheckX10Upgrade(coins * Training.Ten, points * Training.Ten);
        }

        /// <summary>No screen lists the managers at present, so the list is put in the menu's place.</summary>
        static void ShowManagers(bool hired)
        {
            var managers = ManagersController.Instance;
            if (hired)
                (managers.managers[0].areHired, managers.managers[0].CurrentLevel) = (true, 1);
            managers.CreateManagers();
            PlayScene.Current.menu.Add(managers.list.Sized(1000, 1400));
        }

        /// <summary>The shop's pages no longer list rows of the earlier shop, so one is put in the menu's place.</summary>
        static void ShowOlderRow(Player player)
        {
            var row = new ShopExchangeItemController();
            PlayScene.Current.menu.Add(new Column { row.Named("Older Row") }.Sized(900));
            row.UpdateData(0);
        }

        static void OpenPackages(Player player)
        {
            player.OpenShop();
            player.ScrollTo("popupforever");
        }

        /// <summary>Past the lesson of the rebuild, which otherwise never comes.</summary>
        static void BreakBakery(Player player)
        {
            TutorialPlus.Instance.eggTutorFinished = 2;
            Shortcuts.BreakHouse(Shortcuts.AddHouse(player, typeId: 1, street: 0, slot: 1, level: 24));
            RandomEventController.Instance.TriggerEggEvent(villageIndex: 0);
            player.Wait(0.5);
        }

        static Action<Player> Cheats(string button) => player =>
        {
            player.TapEach("Setting Button", "Setting/Cheat");
            player.ScrollTo(button);
        };
    }
}
