/*
 * Presses the back key in the town and checks what is still open after each press. The presses go
 * through OpenAfterBack, which waits for the closing to finish and lists the known dialogs still
 * shown. With nothing left to close, the key opens the question whether to quit, and this is how
 * the tests see that the game regards everything as closed.
 */
namespace SixStreets.Game.Tests.UI;

public sealed class BackKeyTests : IDisposable
{
    /// <summary>
    /// The result lists follow this order and not the order of opening, so expected lists must be
    /// written the same way.
    /// </summary>
    static readonly string[] closables = ["Message Dialog", "Credit Dialog", "Setting", "Building Panel", "Quit Dialog"];

    readonly Player player = Player.Start(StartState.Town);

    public void Dispose() => player.Dispose();

    [Fact]
    public void EachPressClosesOneThingAndThenTheKeyTogglesTheQuitQuestion()
    {
        player.Tap("Lower/Building");
        MainDialogController.Instance.OpenSetting();
        player.Tap("Setting/Credits");
        MsgDialogController.Notice("On top");
        player.Wait(0.5);

        // The first press takes only the notice, which was opened last and lies on top.
        Assert.Equal(["Credit Dialog", "Setting", "Building Panel"], OpenAfterBack());
        Assert.Equal(["Setting", "Building Panel"], OpenAfterBack());
        Assert.Equal(["Building Panel"], OpenAfterBack());
        Assert.Empty(OpenAfterBack());
        Assert.Equal(["Quit Dialog"], OpenAfterBack());
        Assert.Empty(OpenAfterBack());

        player.Tap("Setting Button");
        player.Tap("Setting/Close");
        player.Wait(0.5);
        // Settings closed by its own button must not cost a press: the next one goes straight to
        // the quit question.
        Assert.Equal(["Quit Dialog"], OpenAfterBack());
        Assert.False(Stage.QuitRequested);
        player.Tap("Quit Dialog/Yes");
        Assert.True(Stage.QuitRequested);
    }

    [Fact]
    public void TheKeyWaitsForANoticeWithoutButtonsButWorksOnceItHasGone()
    {
        MsgDialogController.Instance.OpenDialog("", "Please wait", showDonut: true);
        MsgDialogController.Instance.HideButton();
        player.Wait(0.5);
        Assert.Equal(["Message Dialog"], OpenAfterBack());

        MsgDialogController.Instance.CloseDialog();
        player.Wait(0.5);
        Assert.Equal(["Quit Dialog"], OpenAfterBack());
    }

    [Fact]
    public void DuringATutorialTheKeyLeavesWhatIsOpen()
    {
        player.Tap("Lower/Building");
        TutorialPlus.Instance.SetIsFreeMode(false);
        // The panel stays open under the quit question, and the second press takes away only the
        // question.
        Assert.Equal(["Building Panel", "Quit Dialog"], OpenAfterBack());
        Assert.Equal(["Building Panel"], OpenAfterBack());
    }

    [Fact]
    public void TheKeyDeclinesAQuestion()
    {
        int declined = 0;
        MainDialogController.Instance.OpenAskDialog("", "Well?", () => declined++);
        // Three frames in, the question is still opening and the first press is refused. The wait
        // in OpenAfterBack lets it finish, so the second press declines it once.
        player.Step(3);
        OpenAfterBack();
        Assert.Equal(0, declined);
        OpenAfterBack();
        Assert.Equal((1, true), (declined, AskDialogController.Instance.IsClosed));
    }

    [Fact]
    public void BehindTheWaitingOverlayNothingClosesButThePlayerMayQuit()
    {
        player.Tap("Setting Button");
        player.Wait(0.5);
        FetchingMessageDialog.Instance.Switch(true);
        Assert.Equal(["Setting", "Quit Dialog"], OpenAfterBack());
    }

    [Fact]
    public void AfterAChangeOfLanguageTheKeyLeadsToTheTitle()
    {
        player.Tap("Setting Button");
        player.Tap("Setting/Japanese");
        player.Wait(0.5);
        player.Back();
        player.WaitUntil(() => Stage.Scene is TitleScene, seconds: 1);
    }

    string[] OpenAfterBack()
    {
        player.Back();
        // Gives a closing dialog time to vanish; otherwise it would still be listed.
        player.Wait(0.4);
        return [.. closables.Where(Sight.Shows)];
    }
}
