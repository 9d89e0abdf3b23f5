/*
 * Follows staff through their jobs in a house or at a guard post, and through the loss and return
 * of their stamina. The tests give the bakery a worker directly or through the dialogs, then
 * compare the member's record, the house and the figure in it, which must agree. Most stamina
 * tests start from a worker run down to exhaustion.
 */
namespace SixStreets.Game.Tests.Staffing;

public sealed class StaffAtWorkTests : StaffGame
{
    static IEnumerable<int> Offered =>
        UseStaffDialogController.Instance.Layout.AllBelow<StaffItemManager>().Select(card => card.staffId);

    /// <summary>
    /// Status entries are in roster order, so index 0 belongs to member 1.
    /// </summary>
    static StaffStatus Stamina => Roster.staffsStatus[0];

    [Fact]
    public void AHouseTakesAFreeMemberAndLetsItGo()
    {
        // The argument is an index, so 15 is member 16. Being on guard keeps that member out of
        // the offer below, which leaves 1 and 76.
        Roster.SetUpSecurity(Roster.GetStaffData(15));
        player.Hold("P 0 1/GFX");
        player.Tap("Assign Staff Button");
        player.Wait(0.5);
        Assert.Equal([1, 76], Offered);
        player.Tap("Use Staff Dialog/Select");
        Assert.Equal((Bakery.uid, true, true), (Member(1).HouseId, Bakery.StaffObj.Active, Bakery.CheckStaffOK()));

        player.Wait(0.7);
        player.Tap("House Info Dialog/Staff Icon");
        player.Wait(0.5);
        player.Tap("Use Staff Dialog/Leave");
        Assert.Equal((0L, 0, false), (Member(1).HouseId, Bakery.staffId, Bakery.StaffObj.Active));
    }

    [Fact]
    public void ThePanelOfPostsChoosesAGuardAndTouchesNoHouse()
    {
        // The bakery is made the current house, with its own worker, to show that choosing for a
        // post does not write to it.
        HouseController.Instance.currentHouse = Bakery;
        Bakery.SetupStaff(76);
        SecurityPanelController.Instance.OpenDialog();
        player.Tap("Post 3/Choose");
        player.Wait(0.5);
        player.Tap("Use Staff Dialog/Select");
        Assert.Equal((2, 1, 76), (Member(1).Security, Roster.securityStaffs[2].id, Bakery.staffId));

        player.Wait(0.7);
        player.Tap("Post 3/Choose");
        player.Wait(0.5);
        player.Tap("Use Staff Dialog/Leave");
        // A member without a post has -1, because 0 is the first post; an empty post holds member
        // id 0.
        Assert.Equal((-1, 0, 76), (Member(1).Security, Roster.securityStaffs[2].id, Bakery.staffId));
    }

    [Fact]
    public void ATiredWorkerDroopsUntilWoken()
    {
        Bakery.SetupStaff(1);
        var customer = Shortcuts.SendToQueue(Bakery);
        Tire();
        Assert.True(customer.IsAngry);

        // The end of an attack has the street's staff stand at ease.
        Bakery.Floor!.ChangeToNormalMode();
        Shortcuts.EmptyStreets();
        Assert.Equal(("Char0000_Tired01_Front", false), (Bakery.StaffObj.spineStaff.Clip, Bakery.CheckStaffOK()));
        player.Tap("Wake Up");
        // Waking refills stamina to the member's full health, and one point is spent at once.
        Assert.Equal(
            (Member(1).Health - 1f, true, false),
            (Stamina.health, Bakery.CheckStaffOK(), Bakery.StaffObj.securityButton.Active));
    }

    [Fact]
    public void RestoredHealthWakesAWorkerButNobodyThroughAnEmptyHouse()
    {
        Tire();
        Bakery.StaffObj.RestoreHealth(50);
        player.Wait(2.5);
        // 50 restores half of full health. One point goes at once and one after each of the two
        // full seconds in 2.5, which makes three.
        Assert.Equal((Member(1).Health / 2f - 3, false), (Stamina.health, Bakery.StaffObj.securityButton.Active));

        Bakery.ClearStaffId();
        // The figure outlives its worker, so restoring health in an empty house must not reach
        // member 1's record.
        Bakery.StaffObj.RestoreHealth(100);
        Assert.Equal(Member(1).Health / 2f - 3, Stamina.health);
    }

    [Fact]
    public void AFreshWorkerDoesNotInheritTheWakeButton()
    {
        Tire();
        Bakery.SetupStaff(76);
        Assert.False(Bakery.StaffObj.securityButton.Active);
    }

    /// <summary>
    /// Stamina is set after the worker moves in, and 3.1 seconds are enough to use up two points.
    /// </summary>
    void Tire()
    {
        Bakery.SetupStaff(1);
        Stamina.health = 2;
        player.Wait(3.1);
    }
}
