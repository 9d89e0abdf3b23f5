/*
 * Binds the cheat panel's buttons to the game's controllers when the behaviour is created. The
 * resource, event and reward buttons act at once and leave the status lines alone. The three Enter
 * buttons first read their number fields, then pass a bool to Report, which writes both status
 * lines. That bool tells whether the input was accepted as readable, not whether the game changed.
 */
using System.Globalization;

namespace SixStreets.Game.UI;

/// <summary>What the cheat panel's buttons do. Its status lines are the same in every language.</summary>
public sealed class CheatController : Behaviour
{
    const string BadInputLine = "咪玩野! 咪亂入Input! 呢個只係cheat，唔會handle傻仔case!";
    const string CheatedLine = "!!!!!!!!!!!!!!!!!!!!!!!!!!CHEATED!!!!!!!!!!!!!!!!!!!!!!!!!\n再長的路，一步步也能走完。";
    const string DangerLine = "DANGER!!! Cheat Mode 已開啟!";
    const int MostStars = 5;

    static readonly Color red = new(1, 0, 0, 1), yellow = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>
    /// Requires this behaviour to sit on a CheatPanel, where SettingController adds it; on any
    /// other node the cast throws.
    /// </summary>
    CheatPanel Panel => (CheatPanel)Node;

    static GameManager Game => GameManager.Instance;

    static MainDialogController Hub => MainDialogController.Instance;

    protected override void OnCreated()
    {
        foreach (var (code, fill, reset) in Panel.resources)
        {
            fill.Bind(() => CheatResource(code));
            reset.Bind(() => ResetResource(code));
        }
        Panel.monster.Bind(ForceMonster);
        // The top bar keeps these two for the developer; no button of the bar itself shows them.
        Panel.thiefAttack.Bind(() => UpperMenuController.Instance.OnClickFakeCustomToMoster());
        Panel.pedlar.Bind(() => UpperMenuController.Instance.OnClickCreateSales());
        Panel.resetAll.Bind(Game.ResetAllToZero);
        Panel.oneReward.Bind(() => Hub.OpenMissionRewardDialog("1_1"));
        Panel.allRewards.Bind(() => Hub.OpenMissionRewardDialog("1_1;2_1;3_1;4_1;5_1;6_1;7_1;8_1;9_1;10_1;11_1"));
        Panel.enterMainMission.Bind(() => Report(EnterMainMissionId()));
        Panel.enterSideMission.Bind(() => Report(EnterSideMissionId()));
        Panel.enterStreetStar.Bind(() => Report(EnterStreetStar()));
    }

    static void CheatResource(ResourceCode code)
    {
        Game.AddResource(code, code switch
        {
            ResourceCode.Coins => 100_000_000_000_000_000,
            ResourceCode.DecoCoins => 10_000_000_000,
            _ => 100_000_000_000_000,
        });
        Game.LiftAboveCap(code);
    }

    /// <summary>
    /// Pays out exactly the current balance, read at the moment of the tap, so a balance of 250 is
    /// a payment of 250.
    /// </summary>
    static void ResetResource(ResourceCode code) => Game.PayResource(code, Game.Balance(code));

    static void ForceMonster()
    {
        // Does nothing unless the egg event's cooldown is still running.
        if (RandomEventController.Instance.eggEventCoolDownTimer > 0)
            MonsterController.Instance.FroceFakeCustomToMoster(isFirst: true);
    }

    bool EnterMainMissionId()
    {
        if (NumberIn(Panel.inputMainMissionId) is not { } id)
            return false;
        // Missions count from 1. With 20 missions, 20 is taken while 0 and 21 leave the current
        // mission alone, yet all three report as understood.
        if (id >= 1 && id <= MissionController.Instance.mainMissions.Count)
            MissionController.Instance.currentMission = id;
        return true;
    }

    bool EnterSideMissionId()
    {
        if (NumberIn(Panel.inputSideMissionId) is not { } id)
            return false;
        // Without room for another random event the id is dropped, and the input still counts as
        // understood.
        if (RandomEventController.Instance.HasRoom)
            RandomEventController.Instance.TriggerSideMissionById(id);
        return true;
    }

    bool EnterStreetStar()
    {
        if (NumberIn(Panel.inputStreetId) is not { } street || NumberIn(Panel.inputStarNum) is not { } stars)
            return false;
        // Numbers out of range change nothing but count as understood; only unreadable text or a
        // street without a floor brings the bad input line.
        if (stars is < 0 or > MostStars || street is < 1 or > WorldSize.StreetsPerVillage)
            return true;
        // Streets are typed from 1 but looked up from 0, so street 1 asks for floor 0.
        if (HouseController.Instance.FloorOf(street - 1) is not { floorInfo: var info } floor)
            return false;
        // Each star is worth a fifth of the score limit: with a limit of 500, 3 stars set 3 * 100
        // = 300.
        info.score = stars * (info.scoreLim / MostStars);
        floor.UpdateScore();
        floor.AddScore(0);
        return true;
    }

    /// <summary>
    /// Empty text, letters and numbers too large for an int all give null. A leading minus is read,
    /// so callers must check the range themselves.
    /// </summary>
    static int? NumberIn(TextField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) ? number : null;

    void Report(bool understood)
    {
        Write(Panel.CheatTextTop, CheatedLine);
        Write(Panel.CheatTextBottom, DangerLine);
        Panel.GetAbove<ScrollView>()?.NormalizedPosition = 0;

        void Write(Label status, string line) =>
            (status.Active, status.Text, status.Color) = understood ? (true, line, yellow) : (true, BadInputLine, red);
    }
}
