namespace SixStreets.Game.Houses;

/// <summary>Which combo to recommend for a street.</summary>
public static class ComboAdvice
{
    /// <summary>Added for each member that stands already: enough to outweigh a somewhat richer combo.</summary>
    const float ExistMemberBonusMark = 50;

    /// <summary>Far below any real value, so that a combo with a locked member is named only when there is no other.</summary>
    const float LockedValue = 10;

    /// <param name="combos">Those of the street's village.</param>
    /// <param name="placed">The building ids on the street, sites included.</param>
    public static ComboData? Choose(IEnumerable<ComboData> combos, IReadOnlyList<int> placed, Func<int, bool> isUnlocked)
    {
        return combos.Where(combo => MembersOf(combo).Any(placed.Count > 0 ? placed.Contains : isUnlocked)).MaxBy(ValueOf);

        float ValueOf(ComboData combo) => MembersOf(combo).All(isUnlocked)
            ? combo.comboValue + ExistMemberBonusMark * combo.CheckMatchedNeededHouse(placed)
            : LockedValue;
    }

    static IEnumerable<int> MembersOf(ComboData combo) => combo.members.Select(member => member.memberBuildingID);
}
