namespace SixStreets.Playtest.Bot;

/// <summary>Follows the tutorial as a newcomer does, who reads every line before tapping on.</summary>
public sealed class Reader(Player player, Diary diary)
{
    const double SecondsToRead = 3, SecondsToFindButton = 1;

    readonly Pupil pupil = new(player);

    public void TakeStep()
    {
        if (!pupil.AwaitPrompt())
            return;
        player.Wait(TutorialPlus.Instance.Layout.storyObject.Active ? SecondsToRead : SecondsToFindButton);
        pupil.Move();
        diary.Did(Deed.Lesson);
        diary.NoteProgress();
    }
}
