/*
 * Starts a lesson when the menu reports that a place was opened or that the menu was closed. Each
 * method requires that TutorialPlus exists, that the lesson's finished flag is still 0 and that
 * the main mission fits; otherwise it does nothing. PanelController reports pages and tabs,
 * MenuUIController the street's rank track and the closing.
 */
namespace SixStreets.Game.UI;

/// <summary>The lessons that the menu starts, each once, when the player comes to their place at their main mission.</summary>
static class MenuTutorials
{
    static int Mission => MissionController.Instance.currentMission;

    public static void BuildingPageOpened()
    {
        // Unlike the other lessons, which need their exact mission, this one also starts at any
        // later mission.
        if (TutorialPlus.Existing is not { houseComboTutorFinished: 0 } tutorial || Mission < LessonMissions.Combos)
            return;
        tutorial.DoTutor("House Combo Tutor 1");
        tutorial.houseComboTutorFinished = 1;
    }

    /// <summary>
    /// The flag is only read here, not set; the script starts at an opening while the flag is 0 and
    /// the mission matches.
    /// </summary>
    public static void BoosterTabOpened()
    {
        if (TutorialPlus.Existing is { boosterTutorFinished: 0 } tutorial && Mission == LessonMissions.Boosters)
            tutorial.DoTutor("Booster Tutor 1");
    }

    public static void DecoTabOpened()
    {
        if (TutorialPlus.Existing is { decoTutorFinished: 0 } tutorial && Mission == LessonMissions.Decorations)
            tutorial.DoTutor("Deco Tutor 1");
    }

    public static void StreetRankOpened()
    {
        // The event is sent only when the lesson really started.
        if (TeachRank("Rank Tutor 2"))
            DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.Rank);
    }

    public static void MenuClosed()
    {
        RatingOffer.MakeAtFirstMission();
        TeachRank("Rank Tutor 1");
        var monsters = MonsterController.Instance;
        // With a free monster at hand the flag stays 0, so a later closing during the same mission
        // checks again.
        if (TutorialPlus.Existing is { eggTutorFinished: 0 } tutorial && Mission == LessonMissions.Monsters
            && monsters.freeCount < 1)
        {
            monsters.FroceFakeCustomToMoster(isFirst: true);
            tutorial.DoTutor(TutorScripts.Monsters);
            tutorial.eggTutorFinished = 1;
        }
    }

    /// <summary>
    /// Both rank scripts share one flag, so whichever starts first rules out the other: after "Rank
    /// Tutor 2" on the street's track, closing the menu no longer starts "Rank Tutor 1".
    /// </summary>
    static bool TeachRank(string tutorName)
    {
        if (TutorialPlus.Existing is not { rankTutorFinished: 0 } tutorial || Mission != LessonMissions.Rank)
            return false;
        tutorial.DoTutor(tutorName);
        tutorial.rankTutorFinished = 1;
        return true;
    }
}
