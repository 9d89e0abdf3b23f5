namespace SixStreets.Game.Shop;

/// <summary>The staff member of a package walks in before its details, waves, and is gone; a tap ends it sooner.</summary>
public sealed class PurchaseAnimation() : Controller<PurchaseAnimation, WalkInLayout>(new())
{
    const double WalkSeconds = 2, WaveSeconds = 2.8;

    Figure? figure;
    string aniName = "";

    /// <param name="id">A staff id; 0 does nothing.</param>
    public void StartGo(int id)
    {
        if (id == 0)
            return;
        StopWalkAndWave();
        figure = CustomerController.Instance.GetRealSpineCharById(id);
        aniName = CustomerController.Instance.GetAniName(id);
        Layout.holder.ReplaceChildren([figure]);
        Layout.holder.X = WalkInLayout.StartX;
        (Layout.fanfare.Active, Layout.Active) = (false, true);
        Layout.BringToFront();
        DelayAction(0.01, GoNow);
    }

    public void OnClickBlockBoard()
    {
        StopWalkAndWave();
        EndAnim();
    }

    protected override void OnCreated() => Layout.board.Bind(OnClickBlockBoard);

    void GoNow()
    {
        figure?.Play(aniName + Poses.WalkRight);
        Log.Info($"{figure?.Skin} walks in");
        Layout.holder.MoveToX(0, WalkSeconds).Then(EndRun);
    }

    void EndRun()
    {
        figure?.Play(aniName + Poses.Wave);
        Layout.fanfare.Active = true;
        DelayAction(WaveSeconds, EndAnim);
    }

    void EndAnim() => Layout.Active = Layout.fanfare.Active = false;

    void StopWalkAndWave()
    {
        Layout.holder.StopTweens();
        StopAllRoutines();
    }
}
