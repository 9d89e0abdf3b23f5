namespace SixStreets.Game.Street;

// The guard's patrol: right and up to the next street, or left and down. Its x counts from the guard point.
public sealed partial class Cars
{
    public const float GuardLine = 50;

    const float LeftEnd = -50, RightEnd = 1200, GuardSpeed = 400;

    /// <summary>The stretch on which the guard is in sight, and acts.</summary>
    const float WatchFrom = 100, WatchTo = 1000;

    bool isFirst, isLast;

    /// <summary>Holds the guard while it is on this street, and the traces of its teleports.</summary>
    public Node securityPoint => floor.Layout.securityPoint;

    static int GuardId => StaffsController.Instance.securityStaffs[Town.currentVillage].id;

    /// <summary>Whether the guard is free to take on a thief or a monster.</summary>
    public static bool IsOnWatch(StaffView guard) => guard is { haveJob: false, X: > WatchFrom and < WatchTo };

    /// <summary>Whether this is the bottom street on show, and the top one.</summary>
    public void SetFlag(bool isFirst, bool isLast) => (this.isFirst, this.isLast) = (isFirst, isLast);

    /// <summary>Stands the village's guard here, if it has one.</summary>
    public StaffView? CreateSecurity()
    {
        Log.Info($"CreateSecurity() -> {GuardId}");
        if (GuardId <= 0)
            return null;
        RemoveSecurity();
        var guard = StaffObjController.securityObj().At(WatchFrom, GuardLine);
        securityPoint.Add(guard);
        Log.Info($"securityPoint.transform.childCount = {securityPoint.Children.Count}");
        PutOnDuty(guard);
        return guard;
    }

    public void RemoveSecurity()
    {
        Log.Error("Cars RemoveSecurity()");
        securityPoint.DestroyChildren();
    }

    public void SecurityGo()
    {
        if (floor.GuardAtPost is { } guard)
            SecurityGoRight(guard);
    }

    /// <summary>Sets the guard who is here up afresh, and sends it off to the right.</summary>
    public void StartSecurity()
    {
        if (floor.GuardAtPost is not { } guard)
            return;
        PutOnDuty(guard);
        SecurityGoContinue();
    }

    /// <summary>Back on patrol after a catch, a fight or a rest.</summary>
    public void SecurityGoContinue()
    {
        if (floor.GuardAtPost is not { } guard)
            return;
        Patrol(guard, guard.isRight);
        guard.haveJob = false;
    }

    public void SecurityGoLeft(StaffView guard) => Patrol(guard, toRight: false);

    public void SecurityGoRight(StaffView guard) => Patrol(guard, toRight: true);

    /// <summary>Takes the guard over from the street below, or from the one above.</summary>
    public void UpDownSecurity(StaffView guard, bool isUp)
    {
        guard.At(isUp ? LeftEnd : RightEnd, GuardLine).SetParent(securityPoint);
        MoveSecurity(guard, isUp ? RightEnd : LeftEnd);
    }

    public void MoveSecurity(StaffView guard, float x)
    {
        if (guard.X == x)
            x += 10;
        guard.MoveToX(x, Math.Abs(guard.X - x) / GuardSpeed).Then(EndSecurity);
    }

    static void PutOnDuty(StaffView guard)
    {
        guard.SetToSecurity();
        guard.isRight = true;
        guard.ChangeStaff(GuardId);
    }

    void Patrol(StaffView guard, bool toRight)
    {
        guard.isRight = toRight;
        guard.SpineStaffPlayAni(toRight ? Poses.RunRight : Poses.RunLeft, loop: true);
        MoveSecurity(guard, toRight ? RightEnd : LeftEnd);
    }

    void EndSecurity()
    {
        if (floor.GuardAtPost is not { } guard)
            return;
        if (guard.isRight ? isLast : isFirst)
            Patrol(guard, !guard.isRight);
        else if (guard.isRight)
            Town.MoveUpSecurity(guard, floor.floorInfo.level);
        else
            Town.MoveDownSecurity(guard, floor.floorInfo.level);
    }
}
