namespace SixStreets.Game.Tests.Staffing;

/// <summary>A game in which every staff feature is open, and members 1, 16 and 76 are hired but have no job.</summary>
public abstract class StaffGame(int mission = 14) : IDisposable
{
    protected readonly Player player = Player.Start(StartState.AtMission(mission));

    protected static StaffsController Roster => StaffsController.Instance;

    protected static GameManager Game => GameManager.Instance;

    protected static House Bakery => HouseController.Instance.houses[0];

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Staff Member(int id) => Roster.staffs[id - 1];

    protected void OpenTab(string tab)
    {
        player.Tap("Lower/Staff");
        player.Tap($"Menu UI/Tabs/{tab}");
    }
}
