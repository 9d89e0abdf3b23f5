namespace SixStreets.Game.Events;

// A rebuild event and the houses that it stands for.
public sealed partial class RandomEvent
{
    /// <summary>Finishes the rebuild if no house is broken any more.</summary>
    public void CheckAllHouseRebuilded()
    {
        if (RandomEventController.CheckAllHouseRebuilded())
            EventFinish(false);
    }

    public void SetSurrenderHouseAndStaff() =>
        CallLater(ShowDelay, () => MonsterController.Instance.FroceFakeCustomToMoster(isFirst: false));

    /// <summary>Ties the event to the one house that it names. Rebuilds of a whole village, as they are now, name none.</summary>
    public void WaitForLoadData2()
    {
        if (HouseController.Instance.ViewOf(data.houseUid) is not { } house)
        {
            Log.Error("------> House null");
            return;
        }
        bool isSaved = data.eventState == EventState.Finished;
        string name = house.buiding.Name.Tr();
        data.content = isSaved ? $"You saved {name}" : $"{name} has been occupied. Go help!";
        if (house.GetStaffId() > 0)
        {
            data.staffId = house.GetStaffId();
        }
        else if (data.staffId < 1)
        {
            data.staffId = Rng.Pick(Roster.staffs).id;
            RandomEventController.UpdateRandomEventFromPlayerPrebs(this);
        }

        LeaveNewState();
        if (isSaved && house.GetWhiteFlag())
        {
            house.SetWhiteFlag(false);
        }
        else if (!isSaved && !house.GetWhiteFlag())
        {
            house.ReadyAttack();
            house.ReadySetWhiteFlag();
        }
    }
}
