namespace SixStreets.Playtest;

/// <summary>Does as the tutorial says, by taps: confirms the character, reads, and presses what is pointed at.</summary>
public sealed class Pupil(Player player)
{
    /// <summary>No tutorial keeps the player waiting for longer, or asks for more moves.</summary>
    const int LongestWait = 5, MostMoves = 200;

    /// <summary>Whether a tutorial has the screen, so that nothing else can be done.</summary>
    public static bool IsBeingTaught => TutorialPlus.Existing is { isFreeMode: false };

    /// <summary>What the player is asked to press; null while the tutorial is between two steps.</summary>
    public static Node? Prompt
    {
        get
        {
            var (screen, character) = (TutorialPlus.Instance.Layout, CreateCharacterController.Instance.Layout);
            return screen.blackBoard.Active ? screen.blackBoard.Copy
                : screen.storyObject.Active ? screen.storyObject.storyClickBoard
                : character.confirm.IsSolid ? character.confirm
                : null;
        }
    }

    /// <summary>Follows whatever tutorial is playing to its end. In free play it does nothing.</summary>
    /// <returns>The number of moves that it took.</returns>
    public int Follow()
    {
        int moves = 0;
        while (Move())
        {
            if (++moves > MostMoves)
                throw new PlaytestException($"The tutorial never ends. It is asking for {Prompt}.");
        }
        return moves;
    }

    /// <summary>Waits for the next prompt. False if free play came instead.</summary>
    public bool AwaitPrompt()
    {
        player.WaitUntil(() => !IsBeingTaught || Prompt != null, LongestWait, "the tutorial's next step");
        return IsBeingTaught;
    }

    /// <summary>Reads one line of a story, or presses one thing. False, with nothing done, in free play.</summary>
    public bool Move()
    {
        if (!AwaitPrompt() || Prompt is not { } prompt)
            return false;

        // The message box lies above the tutorial.
        if (MsgDialogController.Instance.Layout.IsShown && Sight.TapPoint(prompt) == null)
            DismissMessage();
        else if (TutorialPlus.Instance.longPressTip.Active)
            player.Hold(prompt);
        else
            TapThrough(prompt);
        return true;
    }

    /// <summary>Presses the prompt once, with no waiting. False if there is none within reach.</summary>
    public bool Obey()
    {
        if (!IsBeingTaught || Prompt is not { } prompt || Sight.TapPoint(prompt) is not { } point)
            return false;
        player.Hold(point, TutorialPlus.Instance.longPressTip.Active ? 0.6 : 0.05);
        return true;
    }

    /// <summary>Makes the mini game's first slide, if the finger is showing it: until then that game cannot be closed.</summary>
    public bool FollowFinger()
    {
        if (TutorialPlus.Existing is not { HasScreen: false, dragFingerAnimObj: { Active: true } finger })
            return false;
        player.Drag(finger.From, finger.To);
        player.WaitUntil(() => TutorialPlus.Instance.HasScreen, what: "the story after the first slide");
        return true;
    }

    void TapThrough(Node prompt)
    {
        if (TutorialPlus.Instance.textAnimPlaying)
        {
            // A line that ends by itself under the first tap has moved on already.
            string line = TutorialPlus.Instance.Layout.storyObject.dialogueBox.storyDialogueText.Text;
            player.Tap(prompt);
            if (Prompt != prompt || TutorialPlus.Instance.Layout.storyObject.dialogueBox.storyDialogueText.Text != line)
                return;
        }
        player.Tap(prompt);
    }

    void DismissMessage()
    {
        player.Wait(0.5);
        MsgDialogController.Instance.CloseDialog();
        player.Wait(0.7);
    }
}
