namespace SixStreets.Game.MiniGame;

/// <summary>The result of a run, and what the bear makes of it.</summary>
public sealed class EndGameDialog : DialogController<EndGameDialog, EndGameLayout>
{
    const int BestModestScore = 1000;

    public EndGameDialog() : base(new EndGameLayout()) => Layout.ok.Bind(OnClickOKButton);

    public void ShowResult(RunTotals run)
    {
        bool great = run.totalScore > BestModestScore;
        Layout.bear.Sprite = Layout.bearPic[great ? 1 : 0];
        Layout.glory.Active = great;
        Layout.bearText.Term = great ? "PUZZLE_SO_GREAT" : "PUZZLE_NOT_TOO_GOOD";
        (Label Label, int Value)[] figures =
        [
            (Layout.totalScore, run.totalScore), (Layout.highestScore, run.HighestScore),
            (Layout.totalDestroy, run.totalDestroy), (Layout.totalLoliPop, run.totalLoliPop),
            (Layout.totalPerfect, run.totalPrefect), (Layout.totalGreat, run.totalGreat), (Layout.totalNice, run.totalNice),
            (Layout.totalBlue, run.totalBlue), (Layout.totalPink, run.totalPink),
            (Layout.totalYellow, run.totalYellow), (Layout.totalGreen, run.totalGreen),
        ];
        foreach (var (label, value) in figures)
            label.Text = $"{value}";
    }

    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }

    public void OnClickOKButton()
    {
        if (!IsFullyOpen)
            return;
        PuzzlePanelController.Instance.ClosePuzzlePanel();
        CloseDialog();
    }

    /// <summary>The back key does as OK does: the fresh board behind is only to be played with a run left for it.</summary>
    public override void OnBackKey() => OnClickOKButton();
}
