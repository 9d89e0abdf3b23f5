namespace SixStreets.Game.Core;

/// <summary>Between the logo and the town: the title, the choice of a save, the consent and the loading screen.</summary>
public sealed class TitleScene : Scene
{
    public readonly Layer screens = new("Screens");
    public readonly Layer dialogs = new("Dialogs");
    public readonly Layer notices = new("Notices");

    public TitleScene() : base("Cloud Scene")
    {
        Add([screens, dialogs, notices]);
        StartInOrder([
            notices.Host(new FetchingMessageDialog()),
            notices.Host(new BackButtonController()),
            notices.Host(new MsgDialogController()),
            dialogs.Host(new AskDialogController()),
            dialogs.Host(new TermsAndConditionController()),
            dialogs.Host(new LoadGameDialogController()),
            dialogs.Host(new InheritePanelController()),
            new LoadSaveController(),
            screens.Host(new TitleController()),
            screens.Host(new LoadingController()),
            new JsonDownloader(),
            new PlayerActivityContoller(),
        ]);

        // These may destroy the node that they are on.
        Add(new Node("Push Notifications").With(new FireBaseNotificationController()));
        Add(new Node("Game Center").With(new GameCenterManager()));
    }
}
