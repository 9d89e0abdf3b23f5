/*
 * Draws a few random roster indexes for sale and works out bonus figures from the roster.
 * ChangeBuyStaffList makes a new draw and then refreshes the staff page.
 */
namespace SixStreets.Game.Staffing;

// A short list of members for sale, and older income formulas. No screen or house consults them at present.
public sealed partial class StaffsController
{
    public int numberOfStaff { get; private set; } = 3;

    /// <summary>Roster indexes.</summary>
    public List<int> randomNum { get; private set; } = [];

    public void RandomBuyStaffList()
    {
        // With 20 members and 18 hired, 3 falls to 2. The cap also lets the loop below end, as
        // there are always enough different indexes.
        numberOfStaff = Math.Min(numberOfStaff, staffs.Count - GetOwnStaffNum());
        randomNum = [];
        while (randomNum.Count < numberOfStaff)
        {
            int index = Rng.Range(0, staffs.Count);
            // A repeat moves on to the next free index and wraps round: of 5 members, a taken 4
            // leads to 0.
            while (randomNum.Contains(index))
                index = (index + 1) % staffs.Count;
            randomNum.Add(index);
        }
    }

    public void RemoveFromBuyStaffListById(int staffId) => randomNum.Remove(staffId - 1);

    public void ChangeBuyStaffList()
    {
        RandomBuyStaffList();
        RefreshStaff();
    }

    public float GetRevenueCoefficient(bool isBuilding) => Manager.Coefficient(
        [.. staffs.Select(staff => staff.areHired ? staff.SkillValueA + staff.SkillValueACoefficient * staff.CurrentLevel : 0)],
        isBuilding);

    public static float CulStaffResourceExtra(float extra, float coefficient, int lv) => extra + Staff.Growth(coefficient, lv);

    /// <summary>
    /// A quarter of the main figure less 30, and never below 0: 200 gives 20, while 120 or less
    /// gives 0.
    /// </summary>
    public static float GetStaffSubMaterial(float staffMainMaterial) => Math.Max(staffMainMaterial * 0.25f - 30, 0);
}
