/*
 * Binds the shared placing of figures in CrewAnimator to five settings, each with its own clips
 * and row of places. Callers pass a slot, or leave it to the one being edited in the planning
 * dialog. Either way Place does the work: it destroys the slot's former figure, then adds the new
 * one and plays the clip.
 */
namespace SixStreets.Game.Progression;

/// <summary>The crew in the expedition dialog.</summary>
public sealed class FindVillageAnimatorController : CrewAnimator<FindVillageAnimatorController>
{
    /// <summary>
    /// Place shifts the layout by minus the middle value, so at scale 1 these stand at -220, 0 and
    /// 220.
    /// </summary>
    static readonly float[] PlanningPlaces = [-265, -45, 175];

    /// <summary>Fills the slot that is being edited.</summary>
    public void RenewSpineStaff(int staffId) => Place(EditedSlot, PlanningPlaces, staffId, Poses.Idle);

    /// <summary>
    /// Takes the slot as a parameter because a result fills the whole crew, not just the edited
    /// slot. Any other mode gives no clip, so the figure stands still.
    /// </summary>
    public void RenewSpineStaff(int pos, int staffId, ExpeditionMode state) => Place(pos, Places, staffId, state switch
    {
        ExpeditionMode.Success => Poses.Wave,
        ExpeditionMode.Fail => Poses.Tired,
        _ => null,
    });
}

/// <summary>The crew that runs along the waiting street.</summary>
public sealed class FirstFloorAnatorController : CrewAnimator<FirstFloorAnatorController>
{
    public void RenewSpineStaff(int pos, int staffId) => Place(pos, Places, staffId, Poses.RunRight);
}

public sealed class FindVillageAddSpeedAnimatorController : CrewAnimator<FindVillageAddSpeedAnimatorController>
{
    /// <summary>
    /// Takes a figure instead of a staff id, so there is no id to look a clip name up by and the
    /// prefix is fixed.
    /// </summary>
    public void RenewSpineStaff(int pos, Figure? go) =>
        Place(pos, Places, go ?? StaffObjController.spineStaffObj(), "Char0000_" + Poses.RunRight);
}

public sealed class FindVillageSuccessAnimatorController : CrewAnimator<FindVillageSuccessAnimatorController>
{
    public void RenewSpineStaff(int pos, int staffId) => Place(pos, Places, staffId, Poses.Wave);
}

public sealed class FindVillageFailureAnimatorController : CrewAnimator<FindVillageFailureAnimatorController>
{
    /// <summary>
    /// The middle place is 0, so Place leaves the layout unshifted.
    /// </summary>
    static readonly float[] WidePlaces = [-300, 0, 300];

    public void RenewSpineStaff(int pos, int staffId) => Place(pos, WidePlaces, staffId, Poses.Tired);
}
