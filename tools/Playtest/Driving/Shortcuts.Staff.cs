namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    static StaffsController Roster => StaffsController.Instance;

    /// <summary>Hires members as if they had always been there: no price, dialog or report.</summary>
    public static void HireStaff(int level, params IEnumerable<int> ids)
    {
        foreach (int id in ids)
            (Roster.staffs[id - 1].areHired, Roster.staffs[id - 1].CurrentLevel) = (true, level);
        Roster.RefreshStaff();
    }

    /// <summary>Hires a member and puts it to work in a shown house.</summary>
    public static void Employ(House house, int staffId, int level = 1)
    {
        HireStaff(level, staffId);
        house.SetupStaff(staffId);
    }

    /// <summary>The player's own character, the first draw and the tutorial's guard. None of them has a job yet.</summary>
    static void HireStaffBefore(int mission)
    {
        (int Id, int FromMission)[] arrivals = [(Staff.PlayerId, 4), (1, 6), (StaffsController.TutorialGuardId, 12)];
        HireStaff(1, arrivals.Where(arrival => mission >= arrival.FromMission).Select(arrival => arrival.Id));
    }

    /// <summary>A guard for every village, and workers for all houses of the first and a street of each of the others.</summary>
    static void StaffAllVillages(Player player)
    {
        var guards = new Queue<Staff>(Roster.staffs.Where(staff => staff.MaterialType == StaffType.Guard));
        var workers = new Queue<Staff>(
            Roster.staffs.Where(staff => staff.MaterialType != StaffType.Guard).OrderBy(staff => staff.id * 29 % 76));
        for (int village = WorldSize.Villages - 1; village >= 0; village--)
        {
            Town.ToVillage(village);
            player.Step(2);
            foreach (var house in Town.houses.Take(village == 0 ? int.MaxValue : WorldSize.SlotsPerStreet).ToArray())
                Employ(house, workers.Dequeue().id, level: 8 + workers.Count * 7 % 60);
            int guard = guards.Dequeue().id;
            HireStaff(40, guard);
            Roster.SetUpSecurity(Roster.GetStaffData(guard - 1));
            player.Wait(0.2);
        }
    }
}
