namespace SixStreets.Playtest.Gallery;

static class TutorialScreens
{
    /// <summary>The opening as a new player meets it, then every line of the stories that come later.</summary>
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.FirstVisit);
        var pupil = new Pupil(player);
        pupil.Move();
        for (int move = 1; pupil.AwaitPrompt(); move++)
        {
            ShootPrompt($"opening-{move:00}");
            pupil.Move();
        }

        var tutorial = TutorialPlus.Instance;
        Shortcuts.SkipToMission(player, 14);
        foreach (var story in tutorial.storyList.Where(story => story.Id is 7 or >= 10))
        {
            tutorial.DoStory(story.StoryName);
            for (int line = 1; line <= story.storyScripts.Count; line++)
            {
                ShootPrompt($"story-{story.Id:00}-{line}");
                if (line < story.storyScripts.Count)
                    player.Tap("Story Click Board");
            }
        }

        tutorial.ShowPanel("Random Event Tutor Page");
        album.Shot("event-help");

        void ShootPrompt(string name)
        {
            if (TutorialPlus.Instance.textAnimPlaying)
                player.Tap("Story Click Board");
            album.Shot(name, settle: 0.4);
        }
    }
}
