/*
 * Builds the developer's panel and exposes its controls, while CheatController gives them their
 * actions. The fields are created first, and the constructor then arranges them: resources on top,
 * single actions in the middle, and rows pairing number inputs with an Enter button below. A
 * status label stands at each end, so a report can be seen from either.
 */
namespace SixStreets.Game.UI;

/// <summary>The developer's buttons and inputs, under the settings while the cheat switch is on.</summary>
public sealed class CheatPanel : Well
{
    public readonly Label CheatTextTop = Status("Status Top"), CheatTextBottom = Status("Status Bottom");
    /// <summary>
    /// One entry for each balance, in the order of ResourceCodes.Balances; the grid and
    /// CheatController both walk this list.
    /// </summary>
    public readonly IReadOnlyList<(ResourceCode Code, Button Fill, Button Reset)> resources =
        [.. ResourceCodes.Balances.Select(Pair)];
    public readonly KitButton monster, thiefAttack, pedlar, resetAll, oneReward, allRewards;
    public readonly KitButton enterSideMission, enterStreetStar, enterMainMission;

    public readonly TextInput inputSideMissionId = Number("Side Mission Id", "#");
    public readonly TextInput inputMainMissionId = Number("Main Mission Id", "#");
    public readonly TextInput inputStreetId = Number("Street Id", "#"), inputStarNum = Number("Star Num", "0-5");

    /// <summary>
    /// The first grid is as wide as the number of balances and takes all the fills before the
    /// resets, so each reset lands under the fill of the same resource.
    /// </summary>
    public CheatPanel() : base(Tone.Danger.Pale) => this.Named("Cheat Panel").With(
        CheatTextTop,
        new Grid(ResourceCodes.Balances.Count, 8) { resources.Select(each => each.Fill), resources.Select(each => each.Reset) },
        new Grid(2, Theme.SmallGap)
        {
            (monster = Small("CHEAT_MONSTER", "Monster", "sword")),
            (thiefAttack = Small("CHEAT_THIEF_ATTACK", "Thief Attack", "notice")),
            (pedlar = Small("CHEAT_PEDLAR", "Pedlar", "sale")),
            (resetAll = Small("CHEAT_RESET_ALL", "Reset All", "bin").Spending()),
            (oneReward = Small("CHEAT_ONE_REWARD", "One Reward", "coin")),
            (allRewards = Small("CHEAT_ALL_REWARDS", "All Rewards", "chest")),
        },
        new InfoRow("CHEAT_MAIN_MISSION", inputMainMissionId, enterMainMission = Enter("Main Mission")),
        new InfoRow("CHEAT_SIDE_MISSION", inputSideMissionId, enterSideMission = Enter("Side Mission")),
        new InfoRow("CHEAT_STREET_STARS", inputStreetId, inputStarNum, enterStreetStar = Enter("Street Star")),
        CheatTextBottom);

    /// <summary>
    /// Static, like the other helpers here, because field initializers call it and they cannot use
    /// the instance. The label stays hidden until the first report.
    /// </summary>
    static Label Status(string name) => new Label(TextStyles.SmallOnColor.Wrapped()).Named(name).Hidden();

    /// <summary>
    /// Four characters at most, so 9999 is the largest number that can be typed.
    /// </summary>
    static TextInput Number(string name, string hint) => new TextInput(hint, maxLength: 4).Named(name).Sized(150, Theme.Target);

    static KitButton Small(string term, string name, string icon) => Buttons.Action(term, icon).Compact(392).Named(name);

    static KitButton Enter(string name) => Buttons.Square("arrow_right", Tone.Confirm).Named($"Enter {name}");

    /// <summary>
    /// The fill button's plus is replaced by the resource's own icon, while the reset button keeps
    /// its minus.
    /// </summary>
    static (ResourceCode, Button, Button) Pair(ResourceCode code) => (code,
        Buttons.Square("plus", Tone.Confirm).Named($"Fill {code}").Set(button => button.Icon.Sprite = Icons.Of(code)),
        // Emptying a balance takes from the wallet as a purchase does, so a stray tap of a run must not do it.
        Buttons.Square("minus", Tone.Danger).Named($"Reset {code}").Spending());
}
