/*
 * Connects the settings layout to the sound, language, link and cheat controllers. OnCreated does
 * the lasting wiring once, OnFirstFrame fills in the language toggles, and OpenDialog resets what
 * may have changed since the last visit. Language and cheat changes take effect as soon as their
 * toggle moves, with no confirming step. The account page's half of the class supplies BindAccount
 * and ShowMainGroup, which are used here.
 */
using System.Runtime.InteropServices;

namespace SixStreets.Game.UI;

/// <summary>The settings: sound, language, the account, links and the developer's cheats.</summary>
public sealed partial class SettingController() : DialogController<SettingController, SettingsLayout>(new())
{
    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        // The dialog may have been closed on the account page or scrolled down, so each opening
        // returns to the main page and its start.
        ShowMainGroup();
        Layout.mainSettingGroup.Offset = 0;
        Layout.CheatingToggle.IsOn = GameManager.Instance.cheating;
        Show();
    }

    protected override void OnCreated()
    {
        var sound = SoundController.Instance;
        sound.toggles = (Layout.music, Layout.effects);
        Layout.music.Switched += sound.ChangeMusicSetting;
        Layout.effects.Switched += sound.ChangeFXSetting;
        // Set before the handler is attached, so showing the stored state does not call
        // ChangeVibrateSetting.
        Layout.vibration.IsOn = sound.usingVibarte;
        Layout.vibration.Changed += sound.ChangeVibrateSetting;
        Layout.version.Text = $"v{Services.Settings.AppVersion}";
        BindLinks();
        BindAccount();
        Layout.CheatingToggle.Changed += ChangeCheatSetting;
        Layout.CheatButtonGroup.Add(new CheatController());
    }

    protected override void OnFirstFrame()
    {
        string current = Localization.CurrentLanguage;
        Log.Info(current);
        // Gives ChangeLangauge a stored value to compare with, even if no language was ever chosen
        // by hand.
        Preferences.SetString(PrefKeys.Language, current);
        foreach (var toggle in Layout.languageToggles)
        {
            // As with vibration, the state comes before the handler; the other way round, marking
            // the current language could start a language change.
            toggle.IsOn = toggle.Name == current;
            toggle.Changed += _ => ChangeLangauge(toggle);
        }
    }

    /// <summary>A new language leads back to the title, so that every text is built again.</summary>
    static void ChangeLangauge(Toggle toggle)
    {
        // The toggle being switched off may report as well, and only the one now on may act. Going
        // from English to Japanese, the English toggle returns here and the Japanese one goes on.
        if (!toggle.IsOn)
            return;
        MissionController.Instance.ForceSaveData();
        GameManager.Instance.SaveAllData();
        // Tapping the language already in use saves the game but does not lead back to the title.
        if (Preferences.GetString(PrefKeys.Language) == toggle.Name)
            return;
        // Runs from right to left: the live language changes first, then the preference, both
        // before the title opens and its texts are built.
        Preferences.SetString(PrefKeys.Language, Localization.CurrentLanguage = toggle.Name);
        MainDialogController.Instance.OpenToMainSceneDialog(true);
    }

    void ChangeCheatSetting(bool on)
    {
        GameManager.Instance.cheating = Layout.CheatButtonGroup.Active = Layout.cheatText.Active = on;
        UpperMenuController.Instance.Layout.counterText.Active = on;
        // The cheat switch stays within reach on the account page, but the panel it reveals
        // belongs to the main one, so that page is brought back.
        ShowMainGroup();
        Layout.mainSettingGroup.NormalizedPosition = 0;
        PlimbShopController.Instance.mainRankUpPackageItems.ForEach(card => card.Shown = true);
    }

    /// <summary>
    /// The invite button takes its handler from UpperMenuController.Instance right here, so that
    /// controller must exist before this dialog is created.
    /// </summary>
    void BindLinks()
    {
        Layout.socialPage.Bind(LinkButtons.OpenSocialPage);
        Layout.photoPage.Bind(LinkButtons.OpenPhotoPage);
        Layout.otherGame.Bind(LinkButtons.OpenOtherGame);
        Layout.privacy.Bind(LinkButtons.OpenPrivacyPolicy);
        Layout.contact.Bind(OnClickContractUs);
        Layout.credits.Bind(OnClickCredit);
        Layout.invite.Bind(UpperMenuController.Instance.OnClickInviteFriend);
    }

    static void OnClickCredit() => MainDialogController.Instance.OpenCreditDialog();

    static void OnClickContractUs()
    {
        const string Rule = "-------- Don't Delete -----------";
        Log.Error(nameof(OnClickContractUs));
        var settings = Services.Settings;
        string[] lines =
        [
            Rule,
            $"Game: {settings.DisplayName}",
            $"Version:{settings.AppVersion}",
            $"Unique Code : {Services.Device?.DeviceId}",
            $"Device : {Environment.MachineName}, OS: {RuntimeInformation.OSDescription}",
            Rule,
        ];
        // Ends every line, the last included, with a carriage return and line feed. Without a
        // device service the code line is sent with nothing after its colon.
        string body = string.Concat(lines.Select(line => line + "\r\n"));
        LinkButtons.WriteToSupport($"{settings.ChineseDisplayName}問題回報", body);
    }
}
