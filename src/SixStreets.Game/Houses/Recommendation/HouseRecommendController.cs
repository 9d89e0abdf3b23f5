/*
 * Picks a combo through ComboAdvice from the street's village and the houses already placed, and
 * floats it above the tapped sign. The view, its slot and its closing timer belong together, so
 * each new bubble first goes through InstantClose.
 */
namespace SixStreets.Game.Houses;

/// <summary>Answers a tap on a for-sale sign with the combo that best suits its street. One bubble is open at a time.</summary>
public sealed class HouseRecommendController : Singleton<HouseRecommendController>
{
    const double AutoCloseTime = 4;
    const float TailRoom = 24;

    HouseRecommendView? lastViewRef;
    HousePosition openAt;
    Routine? autoClose;

    public static ComboData? HouseComboRecommend(int street)
    {
        var model = BuildingComboController.Instance.Model;
        return ComboAdvice.Choose(
            model.comboDatas.Where(combo => combo.IsListedIn(WorldSize.VillageOf(street))),
            [.. model.HousesOn(street).Select(house => house.buildingID)],
            BuildingComboController.CheckIfHouseUnlocked);
    }

    public void RecommandHouse(HousePosition slot, Node sign)
    {
        // The slot outlasts its bubble, so it counts only while the view is alive. A repeated tap
        // does not restart the countdown.
        if (!BuildingComboController.Instance.IsBuildingComboSystemOn || (lastViewRef is { IsAlive: true } && openAt == slot))
            return;
        // Stops the old timer too: a bubble opened 3 seconds after another would otherwise vanish
        // after 1.
        InstantClose();
        (lastViewRef, openAt) = (new HouseRecommendView(HouseComboRecommend(slot.Street)).Floating(), slot);
        lastViewRef.recommendation.ForEach(member => member.Refresh(lockedName: "????"));
        HouseController.Instance.FloorOf(slot.Street)?.Layout.Add(lastViewRef);
        lastViewRef.PopUpAt(sign.CanvasBounds.Centre + new Vector2(0, TailRoom));
        autoClose = DelayAction(AutoCloseTime, InstantClose);
    }

    public void InstantClose()
    {
        autoClose?.Stop();
        lastViewRef?.Destroy();
        lastViewRef = null;
    }
}
