namespace SixStreets.Game.Houses;

// The house's side of move mode.
public sealed partial class House
{
    public void OnClickMove()
    {
        if (DragHandle.isActive)
            return;
        CloseMenuList();
        Town.currentHouse = this;
        moveArrowObj.Active = true;
        GameManager.Instance.ActiveMoveMode();
    }

    /// <summary>Takes a slot's place into the record, and lets all that depends on the street follow.</summary>
    public void UpdatePosition(HousePosition place)
    {
        Town.isContructMode = false;
        StandAt(place);
        Town.SaveAndUpload();
        if (currentStaff != null)
        {
            RemoveSkillOf(currentStaff);
            AddSkillOf(currentStaff);
        }
        BuildingComboController.Instance.HousesChanged();
        Town.RecountAllIncome();
        Town.UpdateForSaleWoods();
        TownReports.Built(buiding, Street);
    }

    /// <summary>Sends away the customers who wait for it or are on their way.</summary>
    public void DismissCustomers()
    {
        ResetCustomerFromChangeHouse();
        StopQueue();
    }

    /// <summary>Comes to rest on a slot after a drag.</summary>
    public void SettleOn(DragHandle slot)
    {
        UpdatePosition(slot.Position);
        CloseMenuList();
        moveArrowObj.Active = false;
        ResetStaff();
        StaffObj.ServeBarsSwitch(false);
        Town.SetSlot(slot.Position, true);
        Effects.Smoke(Layout).At(0, -150);
    }
}
