namespace SixStreets.Game.Staffing;

/// <summary>Makes the figures that stand in where a member has no look of its own, and the guard.</summary>
public static class StaffObjController
{
    static readonly Func<Figure>[] staffObjs = [spineStaffObj, spineStaffMObj];

    public static Figure spineStaffObj() => new(Rigs.Person, "char1001");

    public static Figure spineStaffMObj() => new(Rigs.Person, "char1002");

    public static StaffView securityObj() => new StaffView().Named("Guard");

    public static Figure? GetStaffObj(int index) => staffObjs.ElementAtOrDefault(index)?.Invoke();
}
