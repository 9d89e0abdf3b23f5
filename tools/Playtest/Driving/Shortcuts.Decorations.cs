namespace SixStreets.Playtest;

// Decorations in the warehouse and on the streets.
public static partial class Shortcuts
{
    public static void StoreDecorations(params IEnumerable<int> ids)
    {
        foreach (int id in ids)
            DecoInfoController.Instance.AddAmount(id, saveData: true);
    }

    /// <summary>Gives the player a copy that stands on any street, on show or not.</summary>
    public static void PlaceDecoration(int id, int street, float x, int layer = DecoInfoUsingData.Front)
    {
        var deco = DecoInfoController.Instance.decoInfos[id - 1];
        var copy = deco.AddCopy();
        (copy.floorId, copy.frontOrBack, copy.Position.x) = (street, layer, x);
        deco.RecountPlaced();
        HouseController.Instance.FloorOf(street)?.AddNewProps(deco, copy, isExist: true).Node.TakesTaps = false;
    }

    /// <summary>Two to a street, one on each layer, going round the catalogue.</summary>
    static void DecorateAllStreets()
    {
        int kinds = DecoInfoController.Instance.decoInfos.Count;
        for (int street = 0; street < WorldSize.Streets; street++)
        {
            PlaceDecoration(street % kinds + 1, street, -170, DecoInfoUsingData.Back);
            PlaceDecoration((street + 12) % kinds + 1, street, 300);
        }
    }
}
