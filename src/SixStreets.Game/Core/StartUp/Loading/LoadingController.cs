namespace SixStreets.Game.Core;

/// <summary>Gets the town ready behind a percentage, which rises by at most one a step.</summary>
public sealed class LoadingController() : Controller<LoadingController, LoadingLayout>(new())
{
    float progress;

    /// <summary>Makes the figure creep up by itself, for looking at the screen without loading anything.</summary>
    public bool addNow { get; set; }

    public void StartGame()
    {
        if (Layout.Active)
            return;
        FBTracking.Instance.Log_EVENT_EARTH_LOADING_START();
        Layout.Active = true;
        StartRoutine(LoadTown());
    }

    protected override void OnStep()
    {
        if (!addNow)
            return;
        progress = Math.Min(progress + 0.001f, 1);
        Layout.Show((int)(progress * 100));
    }

    IEnumerable<Wait> LoadTown()
    {
        var load = Stage.LoadBehindGate(() => new PlayScene(), WarmUp.Town());
        for (int shown = 0; shown <= 100; shown++)
        {
            int percent = shown;
            yield return Wait.Until(() => load.Progress >= SceneLoad.AtGate || percent <= load.Progress * 100);
            Layout.Show(percent);
            yield return Wait.Step;
        }
        load.GateOpen = true;
    }
}
