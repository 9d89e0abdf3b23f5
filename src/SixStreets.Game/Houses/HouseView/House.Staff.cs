namespace SixStreets.Game.Houses;

// The staff member on duty, and the customers who queue for them.
public sealed partial class House
{
    const int LongestQueue = 3, RarestStaff = 5;

    /// <summary>In order of arrival. The street's crowd adds to it.</summary>
    public readonly List<Node> customerQueue = [];

    /// <summary>0 for nobody.</summary>
    public int staffId { get; private set; }

    /// <summary>The member on duty, at their present level.</summary>
    public Staff? currentStaff { get; private set; }

    public Node StaffObj => Layout.StaffObj;

    public int WaitCustomerCounter { get; private set; }

    public int GetStaffId() => staffId;

    /// <summary>Whether somebody is on duty and awake.</summary>
    public bool CheckStaffOK() =>
        // PENDING: and the staff figure is awake.
        staffId != 0;

    public int GetHealthStaffId() => CheckStaffOK() ? staffId : 0;

    /// <summary>The first binding of a new view. A record that names somebody who works elsewhere is put right.</summary>
    public void SetData(long uid, int staffId)
    {
        (this.uid, this.staffId) = (uid, staffId);
        // PENDING: check the member against the roster, and show their figure.
        StaffObj.Active = false;
        StopQueue();
    }

    /// <summary>Puts a member on duty in place of whoever was; 0 for nobody.</summary>
    public void SetupStaff(int staffId)
    {
        this.staffId = data.staffId = staffId;
        // PENDING: the roster, the skill effects and the figure follow.
        Town.SaveAndUpload();
        RecountIncome();
    }

    public void ClearStaffId()
    {
        if (staffId != 0)
            SetupStaff(0);
    }

    public void RefreshCurrentStaff()
    {
        // PENDING: read the member on duty from the roster again.
        currentStaff = null;
    }

    public void ResetStaff()
    {
        // PENDING: the staff figure stands idle.
    }

    public void SetStaffTired()
    {
        // PENDING: the staff figure droops, with its service bars off.
    }

    public void RefreshStaffRarityFx() => Layout.staffRarityFx.Active = currentStaff?.Rare == RarestStaff;

    /// <summary>Sends every waiting customer away.</summary>
    public void StopQueue()
    {
        // PENDING: each waiting customer stops queuing, turns angry (state 9, emoji 17), forgets the house and walks out.
        customerQueue.Clear();
        WaitCustomerCounter = 0;
    }

    public void ResetCustomerFromChangeHouse()
    {
        // PENDING: the street's crowd makes every customer queued at this house leave.
    }

    public void IncWaitCustomer() => WaitCustomerCounter = Math.Min(WaitCustomerCounter + 1, LongestQueue);

    public void DecWaitCustomer() => WaitCustomerCounter = Math.Max(WaitCustomerCounter - 1, 0);
}
