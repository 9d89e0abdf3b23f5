namespace SixStreets.Playtest;

/// <summary>The tutorials that lead through the first missions, each started by what starts it in play.</summary>
public static class Lessons
{
    /// <summary>The mission during which each ends.</summary>
    public static IReadOnlyDictionary<string, int> Missions { get; } = new Dictionary<string, int>
    {
        [TutorScripts.Opening] = 2,
        ["Mission 3 Tutor 1"] = 3,
        ["Staff Tutor 1"] = 4,
        ["Staff Tutor 2"] = 5,
        ["Street Tutor 1"] = 6,
        ["Street Tutor 2"] = 6,
        ["House Combo Tutor 1"] = 6,
        ["Package Tutor 1"] = 7,
        ["Booster Tutor 1"] = 8,
        ["Random Event Tutor 1"] = 9,
        ["Rank Tutor 1"] = 10,
        ["Rank Tutor 2"] = 10,
        ["Egg Tutor 1"] = 11,
        ["Deco Tutor 1"] = 13,
    };

    public static StartState AtStartOf(string lesson) => lesson == TutorScripts.Opening ? StartState.FirstVisit : new(player =>
    {
        StartState.AtMission(Missions[lesson] - 1).Reach(player);
        Shortcuts.Meet(MissionController.Instance.CurrentMain);
        player.Tap("Mission Button");
        player.Tap("Get Reward Button");
        player.Wait(0.5);
        player.Tap("Mission Reward Dialog/OK");
        SetOff(player, lesson);
    });

    /// <summary>Goes on from the mission's card to the place of a lesson that the claim itself does not start.</summary>
    static void SetOff(Player player, string lesson)
    {
        switch (lesson)
        {
            case "Street Tutor 2":
                new Pupil(player).Follow();
                Shortcuts.Meet(MissionController.Instance.streetMissions[0]);
                player.WaitUntil(() => Pupil.IsBeingTaught);
                break;
            case "House Combo Tutor 1":
                new Pupil(player).Follow();
                TutorialPlus.Instance.houseComboTutorFinished = 0;
                player.Tap("Lower/Building");
                break;
            case "Booster Tutor 1" or "Deco Tutor 1":
                player.Tap("GoToButton");
                break;
            case "Rank Tutor 2":
                // In play the menu's close would have started the other lesson, unless the game was quit first.
                player.Restart();
                player.Tap("Village Star Base");
                break;
            case "Rank Tutor 1" or "Egg Tutor 1":
                player.Tap("Menu UI/Close");
                break;
        }
    }
}
