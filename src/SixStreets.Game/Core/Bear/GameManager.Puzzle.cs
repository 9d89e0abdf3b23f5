namespace SixStreets.Game.Core;

// What limits the mini game: its rest after a round, and the lollipops that it may pay in a day.
public sealed partial class GameManager
{
    public const int puzzleLollipopsLimit = 100;

    /// <summary>Seconds.</summary>
    public const float coolDownTime = 10;

    const string PuzzleLollipopsKey = "currentGetPuzzleLollipops";

    Routine? coolDown;

    public int currentGetPuzzleLollipops { get; private set; }

    public bool puzzleIsCoolDown { get; private set; }

    /// <summary>Seconds left.</summary>
    public float coolDownTimer { get; private set; }

    /// <summary>Pays lollipops won in the mini game, as far as today's limit allows.</summary>
    public void PuzzleAddGems(int addValue)
    {
        if (Math.Min(addValue, puzzleLollipopsLimit - currentGetPuzzleLollipops) is > 0 and int grant)
        {
            Preferences.SetInt(PuzzleLollipopsKey, currentGetPuzzleLollipops += grant);
            AddGems(grant);
        }
        UpdatedPuzzleGetLollipopsUI();
    }

    public void UpdatedPuzzleGetLollipopsUI() => PuzzlePanelController.Instance.Layout.currentGetLollipopsText.Text =
        $"{currentGetPuzzleLollipops}/{puzzleLollipopsLimit}";

    public void SetPuzzleCoolDown()
    {
        Preferences.SetString(PrefKeys.PuzzleCoolDown, StoredTime.ToTicks(Clock.Now));
        StartCoolDown(coolDownTime);
    }

    /// <summary>
    /// Takes up a cool-down that began in an earlier run; the time in between counts.
    /// A start in the future (the clock was set back) makes it no longer than a whole rest.
    /// </summary>
    void CheckSetPuzzleCoolDown()
    {
        if (StoredTime.FromTicks(Preferences.GetString(PrefKeys.PuzzleCoolDown)) is not { } began)
            return;
        float left = Math.Min(coolDownTime, coolDownTime - (float)(Clock.Now - began).TotalSeconds);
        Log.Info($"Set puzzleIsCoolDown to {left > 0}!!! ");
        if (left > 0)
            StartCoolDown(left);
        PuzzlePanelController.Instance.ChangeFace(puzzleIsCoolDown ? 1 : 0);
    }

    void StartCoolDown(float seconds)
    {
        (puzzleIsCoolDown, coolDownTimer) = (true, seconds);
        coolDown?.Stop();
        coolDown = StartRoutine(CoolDownTimer());
    }

    IEnumerable<Wait> CoolDownTimer()
    {
        for (; coolDownTimer > 0; coolDownTimer--)
        {
            Readouts.Redraw(Shown.CoolDown);
            yield return Wait.Seconds(1);
        }
        (puzzleIsCoolDown, coolDownTimer) = (false, 0);
        Readouts.Redraw(Shown.CoolDown);
        PuzzlePanelController.Instance.ChangeFace(0);
        EndGameDialog.Instance.CloseDialog();
        GameController.Instance.Restart();
    }
}
