namespace SixStreets.Game.UI;

/// <summary>The pages of the menu that the lower tabs open, in the tabs' order.</summary>
public enum MenuPage { Village, Building, Staff, Deco, Shop }

/// <summary>The names of the pages' tabs, which are also those of their contents and of their feature locks.</summary>
public static class MenuTabs
{
    public const string Booster = "Booster";
    public const string BuyBuilding = "Buy Building", OwnedBuilding = "Owned Building", BuildingCombo = "Building Combo";
    public const string Info = "Info", Guardian = "Guardian", Combination = "Combination", Collection = "Collection";
    public const string Trees = "Trees", MoveTrees = "Move Trees", Backgrounds = "Backgrounds";
    public const string PlimbShop = "Plimb Shop", StoneBuy = "Stone Buy";
    public const string GobalBuffShop = "Gobal Buff Shop", PomoraPass = "Pomora Pass";
    public const string MainMission = "Main Mission", StreetMission = "Street Mission";
}
