/*
 * Runs a chain of timed steps: StartGo places the figure, GoNow slides it to x = 0, EndRun makes
 * it wave and EndAnim hides the layout. Each step starts the next through a delay or the end of a
 * tween, so whatever cuts the chain short must stop both kinds.
 */
namespace SixStreets.Game.Shop;

/// <summary>The staff member of a package walks in before its details, waves, and is gone; a tap ends it sooner.</summary>
public sealed class PurchaseAnimation() : Controller<PurchaseAnimation, WalkInLayout>(new())
{
    const double WalkSeconds = 2, WaveSeconds = 2.8;

    Figure? figure;
    string aniName = "";
    Vector2 startPosition;

    /// <param name="id">A staff id; 0 does nothing.</param>
    public void StartGo(int id)
    {
        if (id == 0)
            return;
        // A walk still under way would otherwise call EndRun or EndAnim in the middle of the new
        // one.
        StopWalkAndWave();
        figure = CustomerController.Instance.GetRealSpineCharById(id);
        aniName = CustomerController.Instance.GetAniName(id);
        Layout.aniObj.ReplaceChildren([figure]);
        Layout.aniObj.Position = startPosition;
        Layout.fxObj.Active = false;
        ShowBG(true);
        Layout.BringToFront();
        DelayAction(0.01, GoNow);
    }

    public void OnClickBlockBoard()
    {
        StopWalkAndWave();
        EndAnim();
    }

    public void ShowBG(bool flag) => Layout.Active = flag;

    protected override void OnCreated()
    {
        // Read before any walk moves the holder, since each later start returns to it.
        startPosition = Layout.aniObj.Position;
        Layout.board.Bind(OnClickBlockBoard);
    }

    void GoNow()
    {
        figure?.Play(aniName + Poses.WalkRight);
        Log.Info($"{figure?.Skin} walks in");
        Layout.aniObj.MoveToX(0, WalkSeconds).Then(EndRun);
    }

    void EndRun()
    {
        figure?.Play(aniName + Poses.Wave);
        Layout.fxObj.Active = true;
        // Without a tap the whole scene takes 0.01 + 2 + 2.8 = 4.81 seconds.
        DelayAction(WaveSeconds, EndAnim);
    }

    void EndAnim()
    {
        Layout.fxObj.Active = false;
        ShowBG(false);
    }

    void StopWalkAndWave()
    {
        Layout.aniObj.StopTweens();
        StopAllRoutines();
    }
}
