namespace SixStreets.Game.Staffing;

/// <summary>Holds one figure that waves.</summary>
/// <param name="distance">How far to the right of the holder it stands.</param>
public sealed class GetNewCharacterAnimationController(float distance) : Node
{
    Figure? waver;

    public void RenewSpineStaff(Figure? figure)
    {
        DelCharacter();
        waver = (figure ?? StaffObjController.spineStaffMObj()).At(distance, -540).Scaled(1.21f);
        Add(waver.Play("Char0000_WaveHand01_Front"));
        waver.SendToBack();
    }

    public void DelCharacter() => waver?.Destroy();
}
