namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    /// <summary>Makes a main mission the open one, with the locks and buttons that a start would give it.</summary>
    public static void OpenMainMission(int number)
    {
        MissionController.Instance.currentMission = number;
        TutorialPlus.Instance.ApplyLocks();
        UpperMenuController.Instance.SetUpRightBarButton();
    }

    /// <summary>Completes a mission without doing what it asks.</summary>
    public static void Meet(Mission mission)
    {
        foreach (var condition in mission.Conditions)
            condition.Achieved = condition.targetValue;
        mission.IsCompleted = true;
        MissionController.Instance.DelayCheck();
    }

    /// <summary>Offers a side mission and opens its card, as its event would.</summary>
    public static SideMission ShowSideMission(int id, Action? finishEvent = null)
    {
        var mission = MissionController.Instance.sideMissions[id - 1].Copy();
        MissionController.Instance.sideMissionsList.Add(mission);
        MenuUIController.Instance.OpenSideMissionPanel(id, finishEvent ?? (() => { }));
        return mission;
    }

    /// <summary>Gives the streets stars, five each from the first on, until they add up to a rank.</summary>
    public static void SetRank(int stars)
    {
        var game = GameManager.Instance;
        for (int street = 0; street < game.floorStars.Count; street++)
            game.floorStars[street] = Math.Clamp(stars - street * FloorInfo.MaxStars, 0, FloorInfo.MaxStars);
        game.RefreshVillageStars();
    }
}
