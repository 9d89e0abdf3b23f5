namespace SixStreets.Game.Online;

/// <summary>
/// Keeps a copy of the saved game in the games account's cloud, one record for each key. Every visit to the title makes a new
/// one, which outlives that scene and replaces the last. This file signs in and decides which save is played.
/// </summary>
public sealed partial class GooglePlayController(Label msgText) : Singleton<GooglePlayController>
{
    /// <summary>1 while a full load is under way, so that one cut short is done again.</summary>
    const string StartLoadingKey = "StartLoading";

    /// <summary>
    /// The cloud could not be reached or read, so it may hold a game that the player was never offered. The rest of the run
    /// neither uploads nor claims to have a save, and the next start offers the choice again.
    /// </summary>
    static bool cloudUnread;

    readonly GameServicesConfig config = new(SavedGames: true);
    bool connectOk, loginStarted;

    static GooglePlayController() => Statics.OnReset(() => cloudUnread = false);

    /// <summary>The sign-in has been settled, either way. Nothing is uploaded before.</summary>
    public bool IsOk { get; private set; }

    /// <summary>Whether a device that has a save uploads all of it on signing in.</summary>
    public bool googleConect { get; set; }

    static bool HaveSave => Preferences.GetInt(PrefKeys.HaveSave) == 1;

    static bool LoadWasCutShort => Preferences.GetInt(StartLoadingKey) == 1;

    /// <param name="statusLine">The title's line for the cloud's progress.</param>
    public static void StartForTitle(Label statusLine)
    {
        Existing?.Node.Destroy();
        Stage.Lasting.Add(new Node("Cloud Save") { new GooglePlayController(statusLine) });
    }

    /// <summary>Only the first call does anything. Unless one of the actions takes over, it ends with the title ready.</summary>
    /// <param name="action">Runs if the player was signed in already.</param>
    /// <param name="noLoginAction">Runs after a fresh sign-in, when the summary of the cloud's save is ready to be shown.</param>
    public void StartLogin(Action? action = null, Action? noLoginAction = null)
    {
        if (loginStarted)
            return;
        loginStarted = true;
        if (!Services.GameServices.IsSignedIn)
        {
            Login(noLoginAction);
            return;
        }
        IsOk = true;
        if (action != null)
            action();
        else if (LoadWasCutShort)
            LoadAgain();
        else
            SetStartOk();
    }

    public void ShowAchievementsUI() => Services.GameServices.ShowAchievementsUI();

    public void ShowLeaderboardUI() => Services.GameServices.ShowLeaderboardUI();

    protected override void OnCreated()
    {
        msgText.Text = "";
        Services.GameServices.Activate(config);
        IsOk = Services.GameServices.IsSignedIn;
    }

    static void SetStartOk() => TitleController.Existing?.SetStartOk();

    static void SetFlag(string key)
    {
        Preferences.SetInt(key, 1);
        Preferences.Flush();
    }

    static void GiveUpReading()
    {
        cloudUnread = true;
        Preferences.DeleteKey(StartLoadingKey);
        Preferences.Flush();
        OnlineNotice.NetworkError();
        SetStartOk();
    }

    void Login(Action? noLoginAction) => Services.GameServices.SignIn(OrTimeOut(false, signedIn =>
    {
        IsOk = true;
        if (signedIn)
            ChooseSave(noLoginAction);
        else if (HaveSave)
            SetStartOk();
        else
            GiveUpReading();
    }));

    void ChooseSave(Action? noLoginAction)
    {
        connectOk = true;
        // A look at the opening, before the first sign-in, is no save to put in the place of the cloud's.
        if (Preferences.GetInt(PrefKeys.CloudBinding) != 1 && !SaveRecords.HoldPlayedGame)
            Preferences.DeleteKey(PrefKeys.HaveSave);
        SetFlag(PrefKeys.CloudBinding);
        if (LoadWasCutShort)
        {
            LoadAgain();
        }
        else if (HaveSave)
        {
            if (googleConect)
                SaveAll();
            SetStartOk();
            SetFlag(LoadSaveController.GameStartKey);
        }
        else
        {
            Read(Resource.Name, OrTimeOut<string?>(null, text => OfferSummary(text, noLoginAction)));
        }
    }

    // The summary stays out of the preferences, where its balances would become those of a game begun without loading.
    static void OfferSummary(string? text, Action? noLoginAction)
    {
        if (text == null)
        {
            GiveUpReading();
        }
        else if (text != "" && noLoginAction != null)
        {
            // Behind a damaged summary the other records may be whole.
            LoadGameDialogController.Instance.SetData(SaveRecords.Parse<Resource>(text) ?? new());
            noLoginAction();
        }
        else
        {
            SetStartOk();
        }
    }

    /// <summary>Passes an answer on once, or a failure if none comes in time, so that the title never waits for ever.</summary>
    Action<T> OrTimeOut<T>(T failure, Action<T> answer)
    {
        bool answered = false;
        DelayAction(NetController.TimeOut, () => Once(failure));
        return Once;

        void Once(T result)
        {
            if (answered || IsDestroyed)
                return;
            answered = true;
            answer(result);
        }
    }
}
