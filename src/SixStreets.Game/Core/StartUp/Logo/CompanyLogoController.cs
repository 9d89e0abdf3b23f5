namespace SixStreets.Game.Core;

/// <summary>Shows the mark for five seconds, then goes on to the title.</summary>
public sealed class CompanyLogoController() : Controller<CompanyLogoController, CompanyLogoLayout>(new())
{
    protected override void OnFirstFrame() => StartRoutine(ShowLogo());

    IEnumerable<Wait> ShowLogo()
    {
        SoundClips.Title.Preload();
        WarmUp.Art();
        Layout.Appear();
        yield return Wait.Seconds(2);
        Log.Error("FBTracking.Instance.Log_EVENT_SHOW_COMPANY_LOGO_START();");
        FBTracking.Instance.Log_EVENT_SHOW_COMPANY_LOGO_START();

        // The mark stands still by now, so the long frames that this takes are not seen.
        WarmUp.Title();
        Layout.Rehearse();
        Layout.Leave(delay: 2.5);
        yield return Wait.Seconds(3);
        Log.Error("FBTracking.Instance.Log_EVENT_SHOW_COMPANY_LOGO_END();");
        ScenceController.Instance.StartGame();
        FBTracking.Instance.Log_EVENT_SHOW_COMPANY_LOGO_END();
    }
}
