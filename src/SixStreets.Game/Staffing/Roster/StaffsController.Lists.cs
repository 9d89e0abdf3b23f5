/*
 * Fills the two tabs of the staff page from the live roster: everybody hired, and those who could
 * guard the shown village. Each fill takes a snapshot of the members and gives the list a function
 * from a row's place to a roster index, from which the row is updated. RefreshStaff chooses the
 * members again, while RefreshStaffData and RefreshSecurityStaffList keep the snapshots.
 */
namespace SixStreets.Game.Staffing;

public sealed partial class StaffsController
{
    public readonly HiredTabLayout hiredTab = new();
    public readonly GuardianTabLayout guardianTab = new();

    /// <summary>The cards in sight; the list makes no others.</summary>
    public IReadOnlyList<StaffItemManager> hiredItemstaffs => [.. hiredTab.list.Rows];

    public void Createstaffs() => InitStaffList();

    /// <summary>Unlike every refresh after it, leaves out the shown village's own guard.</summary>
    public void InitStaffList()
    {
        ShowHired();
        ShowCandidates(Hired.Where(staff => staff.Security != ShownVillage && staff.HouseId <= 0));
    }

    public void RefreshStaff()
    {
        ShowHired();
        // With the post empty, nobody may still be marked as its guard. The marks go before the
        // filter below reads them, or a former guard with a house would still be offered.
        if (securityStaffs[ShownVillage].id == 0)
        {
            foreach (var formerGuard in Hired.Where(staff => staff.Security == ShownVillage))
                formerGuard.Security = Staff.NoVillage;
        }
        ShowCandidates(Hired.Where(staff => staff.Security == ShownVillage || staff.HouseId <= 0));
    }

    /// <summary>For when the wallet has changed.</summary>
    public void RefreshStaffButton()
    {
        foreach (var card in hiredItemstaffs)
            card.UpgradeCheck();
    }

    public void RefreshStaffData() => hiredTab.list.Refresh();

    public void RefreshSecurityStaffList() => guardianTab.list.Refresh();

    void ShowHired()
    {
        // Hired is worked out anew at each use, so the copy keeps places steady for rows that are
        // filled later.
        List<Staff> tempStaffList = [.. Hired];
        hiredTab.list.Fill = (card, place) => card.UpdateStaffData(tempStaffList[place].id - 1);
        (hiredTab.list.Count, hiredTab.emptyNote.Active) = (tempStaffList.Count, tempStaffList.Count == 0);
    }

    void ShowCandidates(IEnumerable<Staff> members)
    {
        List<Staff> tempSecurityList = [.. members];
        // Rows take an index, not an id: member 7 is at index 6.
        guardianTab.list.Fill = (row, place) => row.UpdateStaffData(tempSecurityList[place].id - 1);
        (guardianTab.list.Count, guardianTab.emptyNote.Active) = (tempSecurityList.Count, tempSecurityList.Count == 0);
    }
}
