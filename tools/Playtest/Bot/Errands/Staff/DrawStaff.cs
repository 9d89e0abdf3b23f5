/*
 * Draws one new member per run from the staff page, when the price of the draw can be spared.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>Spends spare lollipops on the gacha, and all of them when a mission wants more staff.</summary>
public sealed class DrawStaff(Mayor mayor) : Errand(mayor)
{
    const int LollipopsKept = 40;

    public override bool TryRun()
    {
        if (!Survey.IsUnlocked("Gacha Banner"))
            return false;
        // The draw costs nothing at tutorial stage 0; after that the preference decides between
        // the cheap and the full price.
        int price = StaffsController.GachaTutorialStage == 0 ? 0
            : Preferences.GetInt(PrefKeys.FirstLollipopsGacha) == 1 ? StaffsController.CheapGachaPrice
            : StaffsController.GachaPrice;
        // A staff mission leaves the decision to the purse. Without one, a price of 10 needs 50 in
        // hand.
        if (Goals.Need(MissionTrigger.StaffOwned, MissionTrigger.StaffHired)
            ? !OpenPurse().Allows(new Reward(ResourceCode.Lollipops, price))
            : !Game.Has(ResourceCode.Lollipops, price + LollipopsKept))
            return false;
        Way.ToPage(MenuPage.Staff, MenuTabs.Info);
        Hands.Tap(Roster.hiredTab.gachaBanner);
        Hands.Tap(GachaPageController.Instance.Layout.lollipopGachaButton);
        Hands.WaitUntil(() => GetNewCharacterDialogController.Instance.IsFullyOpen, 6, "the new member");
        Diary.Did(Deed.Purchase, "a draw");
        return true;
    }
}
