namespace SixStreets.Game.Staffing;

public sealed partial class StaffsController
{
    public IReadOnlyList<Staff> hiredItemstaffs => [.. Hired];

    public void Createstaffs()
    {
        // PENDING: the staff page's lists.
    }

    public void RefreshStaff()
    {
        // PENDING: the staff page's lists.
    }

    public void RefreshStaffButton()
    {
        // PENDING: the staff page's cards.
    }

    public void RefreshStaffData()
    {
        // PENDING: the staff page's cards.
    }
}
