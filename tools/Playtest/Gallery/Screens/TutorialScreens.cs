/*
 * Photographs the tutorials step by step, with a Pupil making the move that each prompt asks for.
 * Shoot starts a new game for each lesson, but plays the lone stories one after another in a
 * shared game. ShootSteps numbers the shots from 01 until no further prompt comes.
 */
namespace SixStreets.Playtest.Gallery;

static class TutorialScreens
{
    /// <summary>Every step of the lessons as a player meets them, then every line of the stories that stand alone.</summary>
    public static void Shoot(Album album)
    {
        foreach (var (index, lesson) in Lessons.Missions.Keys.Index())
        {
            string name = $"lesson-{index + 1:00}";
            ShootSteps(album, album.Start(Lessons.AtStartOf(lesson)), name);
            album.Shot($"{name}-end");
        }

        var player = album.Start(StartState.AtMission(14));
        foreach (var (name, script) in TutorScripts.All)
        {
            // The pattern takes only scripts of exactly one entry, which must be a story; a story
            // followed by another entry is skipped.
            if (script is not [{ Kind: EntryKind.Story } story] || name.StartsWith("Check Point", StringComparison.Ordinal))
                continue;
            TutorialPlus.Instance.DoTutor(name);
            ShootSteps(album, player, story.Name.Replace("Story ", "story-"));
        }
    }

    static void ShootSteps(Album album, Player player, string name)
    {
        var pupil = new Pupil(player);
        for (int step = 1; pupil.AwaitPrompt(); step++)
        {
            if (TutorialPlus.Instance.textAnimPlaying)
                player.Tap("Story Click Board");
            album.Shot($"{name}-{step:00}", settle: 0.4);
            pupil.Move();
        }
    }
}
