/*
 * Builds the frame that the expedition dialogs share. The planning, success and failure panels are
 * all created up front, and ShowMode makes one of them active. ShowCrew must come after ShowMode,
 * because it reads from the planning panel whether the slots may be edited. No button is bound
 * here: ExpeditionDialog binds those of the results, and FindVillageDialogController the slots and
 * the planning buttons.
 */
namespace SixStreets.Game.Progression;

public enum ExpeditionMode { Normal, Success, Fail }

/// <summary>From the top: the balances, the crew before the village, its slots, and the mode's panel.</summary>
public sealed class ExpeditionLayout : DialogFrame
{
    public readonly ExpeditionScene scene = new();
    /// <summary>
    /// The names count from 1, the array from 0. A slot's index is also its index in the crew.
    /// </summary>
    public readonly CrewSlot[] slots = [.. Enumerable.Range(1, FindVillageInfo.CrewSize).Select(number => new CrewSlot(number))];

    public readonly PlanningPanel normalUI = new();

    public readonly KitButton acknowledge = Buttons.Confirm("FIND_VILLAGE_MOVE_IN").Named("Acknowledge Button");

    public readonly SuppliesView spent = new("Spent");
    public readonly KitButton giveUp = Buttons.Cancel("COMMON_CLOSE").Named("Give Up Button");
    public readonly KitButton refund = Buttons.WatchAd("FIND_VILLAGE_REFUND").Named("Refund Button");

    /// <summary>
    /// Only ShowMode switches these, so they stay private, while the buttons inside them are public
    /// for binding.
    /// </summary>
    readonly Node successUI, failUI;

    public ExpeditionLayout(string name) : base(name)
    {
        successUI = new Column(Theme.Gap)
        {
            new Well { new Label(TextStyles.Message, "FIND_VILLAGE_SUCCESS_TEXT") },
            Buttons.Row(acknowledge),
        };
        failUI = new Column(Theme.Gap)
        {
            new Label(TextStyles.Body.Wrapped(), "FIND_VILLAGE_FAIL_TEXT"),
            new Well { new Label(TextStyles.Caption, "FIND_VILLAGE_SPENT"), spent },
            new Row(Theme.Gap) { giveUp.Sized(300), refund.Growing() },
        };
        // Takes in the two result panels, which therefore have to be built first. The gap in the
        // row of slots is 280 - 188 = 92, which puts the centres of neighbouring slots 280 apart.
        Body = new Column(Theme.Gap)
        {
            new Column(4)
            {
                Balances(ResourceCode.Coins, ResourceCode.Lollipops, ResourceCode.LearningPoints),
                Balances(ResourceCodes.Materials),
            },
            scene,
            new Row(ExpeditionScene.CrewSpacing - CrewSlot.Side, new Insets(0, 0, 0, Theme.SmallGap)) { slots },
            normalUI,
            successUI,
            failUI,
        };
    }

    public void ShowMode(ExpeditionMode mode)
    {
        (Title.Term, Ribbon.Tone) = mode switch
        {
            ExpeditionMode.Success => ("FIND_VILLAGE_SUCCESS_TITLE", Tone.Confirm),
            ExpeditionMode.Fail => ("FIND_VILLAGE_FAIL_TITLE", Tone.Danger),
            _ => ("FIND_VILLAGE_TITLE", Tone.Reward),
        };
        // A result has no close button; it is left by the buttons of its own panel or by the back
        // key.
        normalUI.Active = CloseButton.Active = mode == ExpeditionMode.Normal;
        (successUI.Active, failUI.Active) = (mode == ExpeditionMode.Success, mode == ExpeditionMode.Fail);
        scene.ShowWeather(mode);
    }

    /// <summary>
    /// Pairs slots and members by position, so an empty slot must be a null in the list and not be
    /// left out. After a result the slots are not editable, and the empty ones show no plus sign.
    /// </summary>
    public void ShowCrew(IReadOnlyList<Staff?> crew)
    {
        foreach (var (slot, member) in slots.Zip(crew))
            slot.Show(member, editable: normalUI.Active);
    }

    static Row Balances(params IEnumerable<ResourceCode> codes) =>
        new(8) { codes.Select(code => new Counter(code).Live().Growing()) };
}
