/*
 * Fills the slots of a stall from a list of packs and hands over the goods of a pack once it is
 * paid for. The constructor dresses the stall after the first pack, so the list must not be empty,
 * then fills one slot per pack and hides the slots left over. A tap goes through OnClickBuy to
 * Purchases.Buy, which gets BuySucess as its grant. The goods are parsed from itemB at each use.
 */
using System.Globalization;

namespace SixStreets.Game.Shop;

/// <summary>A stall of up to three packs, each of coins, of lollipops or of one global buff.</summary>
public sealed class PlimbShopItemController
{
    const float BoosterScale = 0.7f, LollipopScale = 0.8f;
    const int Hour = 3600, Day = 86400;

    /// <summary>Its packs, from the left.</summary>
    readonly IReadOnlyList<PackageEX> hKDShopItem;

    public PlimbShopItemController(int index, IReadOnlyList<PackageEX> packs)
    {
        (this.index, hKDShopItem) = (index, packs);
        Layout.Dress(ItemOf(packs[0]).Code);
        foreach (var (k, slot) in Layout.slots.Index())
        {
            slot.Active = k < packs.Count;
            if (slot.Active)
                Fill(slot, packs[k]);
            // The loop variable is new in each pass, so each button keeps its own slot number,
            // which is also the pack's place in the list.
            slot.buy.Bind(() => OnClickBuy(k));
        }
    }

    public Stall Layout { get; } = new();

    /// <summary>The place of its first pack among the common packages.</summary>
    public int index { get; }

    public void OnClickBuy(int slot) => Purchases.Buy(hKDShopItem[slot], () => BuySucess(slot));

    public void BuySucess(int slot)
    {
        var (pack, item) = (hKDShopItem[slot], ItemOf(hKDShopItem[slot]));
        Purchases.SayBought($" {pack.name.Tr()}");
        // The product ID is tested before the resource code. A buff keeps the rest of its reward
        // but gets the code Buff, whatever itemB says; goods that are neither a buff nor lollipops
        // are added as coins.
        if (SellsBuff(pack))
            PackageContents.AddBuyItem(item with { Code = ResourceCode.Buff });
        else if (item.Code == ResourceCode.Lollipops)
            GameManager.Instance.AddGems(item.Amount);
        else
            GameManager.Instance.AddCoins(item.Amount);
    }

    static void Fill(OfferSlot slot, PackageEX pack)
    {
        var item = ItemOf(pack);
        slot.Name = pack.productID;
        slot.buy.Show(ResourceCode.None, pack.PriceText);
        slot.picture.Sprite = pack.banner;
        if (SellsBuff(pack))
        {
            slot.glow.Sprite = Sprites.Load(ShopArt.Boosters + "booster_item_base");
            slot.picture.Scale = new(BoosterScale);
            ShowDuration(slot, GobalBuffModel.Instance.Find(item.Id)?.timeLeft ?? 0);
        }
        else
        {
            slot.glow.Sprite = ShopArt.Glow(item.Code);
            slot.picture.Scale = new(item.Code == ResourceCode.Lollipops ? LollipopScale : 1);
            slot.amount.Text = item.Amount.Display;
        }
    }

    static void ShowDuration(OfferSlot slot, float seconds)
    {
        // From a full day on the time is given in days, below that in hours, with fractions kept:
        // 129600 seconds give 1.5 days, 5400 give 1.5 hours.
        var (count, unit) = seconds >= Day ? (seconds / Day, "SHOP_DAYS") : (seconds / Hour, "SHOP_BUFF_HOURS");
        (slot.amount.Text, slot.unit.Term, slot.unit.Active) = (count.ToString(CultureInfo.InvariantCulture), unit, true);
    }

    static bool SellsBuff(PackageEX pack) => pack.productID.Contains("booster");

    static Reward ItemOf(PackageEX pack) => Reward.Parse(pack.itemB);
}
