/*
 * Checks what a dialog does when it is opened or closed at an awkward moment. Ask opens the
 * question and gives both answers a callback that writes to the answers list, so the list shows
 * which question was answered, how, and how often.
 */
namespace SixStreets.Game.Tests.UI;

public sealed class DialogProtocolTests : IDisposable
{
    readonly Player player = Player.Start(StartState.Town);
    readonly List<string> answers = [];

    static AskDialogController Question => AskDialogController.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADialogIgnoresASecondOpenAndAnEarlyClose()
    {
        Ask("first");
        // After two frames the dialog is still opening, so neither the second question nor the
        // close may take effect.
        player.Step(2);
        Ask("second");
        Question.CloseDialog();
        player.Wait(1);
        Assert.Equal("first", Sight.TextOf("Question Dialog/Message"));

        player.Tap("Question Dialog/No");
        player.Wait(0.6);
        Assert.Equal(["declined first"], answers);
        Assert.False(Question.Layout.Active);
    }

    [Fact]
    public void ADialogReopenedSoonAfterClosingStays()
    {
        Ask("first");
        player.Tap("Question Dialog/Yes");
        // Reopens as soon as the dialog counts as closed. The end of the first closing must not
        // hide the new question, nor may the first callback run again.
        player.WaitUntil(() => Question.IsClosed, seconds: 0.5);
        Ask("second");
        player.Wait(1);

        player.Tap("Question Dialog/Yes");
        Assert.Equal(["accepted first", "accepted second"], answers);
    }

    [Fact]
    public void ANoticeCoversOtherDialogsAndIsNotReplaced()
    {
        MsgDialogController.Notice("one");
        player.Wait(0.5);
        MsgDialogController.Notice("two");
        Ask("question");

        // The first notice keeps its text, and the question lies beneath it out of reach.
        Assert.Equal("one", Sight.TextOf("Message Dialog/Message"));
        Assert.Contains("in the way", Assert.Throws<PlaytestException>(() => player.Tap("Question Dialog/Yes")).Message);
    }

    void Ask(string text)
    {
        MainDialogController.Instance.OpenAskDialog("", text, () => answers.Add($"declined {text}"));
        Question.AddListener(() => answers.Add($"accepted {text}"));
    }
}
