/*
 * Runs one story entry of a tutorial script. DoStory picks the lines and shows the first;
 * PlayStory sets the scene and starts TextAnim, which types the words. Each tap on the story's
 * click board comes back through PlayStory, until the step passes the last line and PlayNextEntry
 * carries the script on.
 */
namespace SixStreets.Game.Progression;

// Telling a story: a tap completes the line that is being typed, and the next one moves on.
public sealed partial class TutorialPlus
{
    const double LetterSeconds = 0.07;

    IReadOnlyList<StoryScript> currentScripts = [];
    int scriptStep;
    Routine? storyTextAnim;

    public IReadOnlyList<Story> storyList { get; } = Story.LoadFromCsv();

    public bool textAnimPlaying => storyTextAnim is { IsRunning: true };

    /// <summary>What a line may name to have it shown through the story.</summary>
    public static IEnumerable<Node> highlightObject
    {
        get
        {
            var top = UpperMenuController.Instance.Layout;
            return [top.rightBar.mission, top.rightBar.buffs, top.rightBar.puzzle, top.rankButton];
        }
    }

    public void DoStory(string storyName)
    {
        // An unknown name keeps the lines of the story before, which then play again.
        currentScripts = storyList.FirstOrDefault(story => story.StoryName == storyName)?.storyScripts ?? currentScripts;
        scriptStep = 0;
        ReportLine();
        // Must come before PlayStory: with an old line still typing, PlayStory would only complete
        // that line and return.
        ClearScreen();
        Layout.storyObject.Active = true;
        PlayStory(0);
    }

    public void PlayStory(int step)
    {
        if (step >= currentScripts.Count)
        {
            PlayNextEntry();
            return;
        }
        var (screen, line) = (Layout.storyObject, currentScripts[step]);
        if (textAnimPlaying)
        {
            StopTyping();
            return;
        }

        screen.ShowScene(line);
        // The first line always rebuilds the highlights, as those of an earlier story may remain;
        // later lines do so only when the names change.
        if (step == 0 || currentScripts[step - 1].HighlightObjectName != line.HighlightObjectName)
            screen.Highlight(line.Highlights.SelectMany(name => highlightObject.Where(node => node.Name == name).Take(1)));
        screen.dialogueBox.Active = line.dialogue != "";
        // Nothing is typed here, so the very next tap moves on.
        if (line.dialogue == "")
            return;
        screen.dialogueBox.storyCharaNameText.Text = line.CharaName.Tr();
        storyTextAnim = StartRoutine(TextAnim(line.dialogue.Tr()));
    }

    public void OnClickStoryClickBoard()
    {
        if (!textAnimPlaying)
        {
            scriptStep++;
            ReportLine();
            LogEventMissionDetail();
        }
        PlayStory(scriptStep);
    }

    /// <summary>The whole line is laid out first, so that no word jumps to the next row half typed.</summary>
    IEnumerable<Wait> TextAnim(string script)
    {
        var box = Layout.storyObject.dialogueBox;
        box.storyDialogueText.Text = script;
        for (int shown = 0; shown < script.Length; shown++)
        {
            box.Reveal(shown);
            yield return Wait.Seconds(LetterSeconds);
        }
        box.RevealAll();
    }

    void StopTyping()
    {
        storyTextAnim?.Stop();
        // A stopped routine never reaches its own RevealAll, so the full text and the arrow are
        // shown here.
        Layout.storyObject.dialogueBox.RevealAll();
    }

    void ReportLine()
    {
        if (scriptStep < currentScripts.Count)
            FBTracking.Instance.Log_EVENT_STORY_SCRIPT_STEP(currentScripts[scriptStep].dialogue);
    }
}
