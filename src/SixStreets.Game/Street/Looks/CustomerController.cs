namespace SixStreets.Game.Street;

/// <summary>
/// The catalogue of how people look. Every figure that it hands out is new and the caller's own. An id outside a table gives
/// the nearest row.
/// </summary>
/// <param name="player">The player's record as it stands.</param>
/// <param name="newCustomer">Makes a customer's node, with an <see cref="IPooledCustomer"/> on it.</param>
public sealed partial class CustomerController(Func<UserInfo> player, Func<Node> newCustomer) : Singleton<CustomerController>
{
    public const int VillagersPerVillage = 20;

    /// <summary>The rigs of staff looks, chosen by a row's index.</summary>
    public readonly string[] realChar = [Rigs.Person];
    public readonly string villager = Rigs.Person, mainChar = Rigs.Person;

    /// <summary>The skins of plain townsfolk, which belong to no village.</summary>
    public readonly string[] spineChars = [.. Enumerable.Range(1001, 12).Select(number => $"char{number}")];

    public readonly List<SpineCharInfo> spineCharInfos = [], villageInfos = [];

    /// <param name="gender">0 is a girl.</param>
    /// <param name="look">From 1 to 6.</param>
    public static string MainCharSkin(int gender, int look) => $"mainchar{(gender == 0 ? 200 : 100)}{look}";

    public void LoadCsv()
    {
        spineCharInfos.AddRange(Table.Read("street/staff-looks.csv").InIdOrder(StaffLook));
        villageInfos.AddRange(Table.Read("street/villager-looks.csv").InIdOrder(SpineCharInfo.FromRow));
    }

    /// <summary>A member of staff, or the player's own character.</summary>
    public Figure GetRealSpineCharById(int id)
    {
        if (id == Staff.PlayerId)
            return new Figure(mainChar, MainCharSkin(player().gender, player().mainCharaId));

        var look = Nearest(spineCharInfos, id);
        Log.Info($"spineCharInfo.index = {look.index}");
        Log.Info($"***************                          GetRealSpineCharById:{id} {look.index} {look.charName}");
        return GetSpineCharById(id);
    }

    /// <summary>The same, standing at ease and facing the player.</summary>
    public Figure IdleFigure(int id) => GetRealSpineCharById(id).Play(GetAniName(id) + Poses.Idle);

    public Figure GetSpineCharById(int id)
    {
        var look = Nearest(spineCharInfos, id);
        return new Figure(realChar[look.index], look.charName);
    }

    public void SetRealSpineCharById(Figure spineChar, int id) => spineChar.Skin = Nearest(spineCharInfos, id).charName;

    public string GetAniName(int id) => Nearest(spineCharInfos, id).aniName;

    public Figure GetVillagerById(int id) => new(villager, Nearest(villageInfos, id).charName);

    public void SetVillagerById(Figure spineChar, int id) => spineChar.Skin = Nearest(villageInfos, id).charName;

    public string GettVillagerAniName(int id) => Nearest(villageInfos, id).aniName;

    public Figure GetSpineCharById_old(int id) => new(Rigs.Person, Nearest(spineChars, id));

    public Figure GetRandomSpineChar() => new(Rigs.Person, Rng.Pick(spineChars));

    protected override void OnCreated()
    {
        LoadCsv();
        Node.With(customerList.Hidden(), spCustomerList.Hidden());
    }

    SpineCharInfo StaffLook(TableRow row)
    {
        var look = SpineCharInfo.FromRow(row);
        return look.index >= 0 && look.index < realChar.Length ? look : throw row.Error(3, "there is no such rig");
    }

    static T Nearest<T>(IReadOnlyList<T> rows, int id) => rows[Math.Clamp(id, 1, rows.Count) - 1];
}
