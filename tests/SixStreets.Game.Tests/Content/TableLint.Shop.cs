/*
 * Checks the shop's packages, exchanges, lollipop packs and pass for texts, pictures and offers
 * that agree with what they sell. Each package is checked beside its raw row, against the whole
 * list for its own names and its successors, and against the buff and staff tables for what it
 * shows. The second test covers the remaining offers and the texts of the pass.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    [Fact]
    public void PackagesFormChainsAndShowWhatTheySell() => Lint.Run(lint =>
    {
        var rows = Table.Read("shop/packages.csv");
        var packages = rows.ConvertAll(PackageEX.FromRow);
        var (buffs, staff) = (GobalBuff.LoadCsv(), Staff.LoadFromCsv());
        // Only the first common banner is looked at; if there is none, null is not 0 and the check
        // fails as well.
        lint.Require(packages.Find(package => package.packageType == PackageEX.Common && package.IsBanner)?.rankCondition == 0,
            "packages", "the news needs a first banner that every rank sees");

        foreach (var (row, package) in rows.Zip(packages))
        {
            string owner = $"package {package.id}";
            lint.Term(owner, package.name);
            // The count includes the package itself, so 1 means that nothing else shares any of
            // the three.
            lint.Require(packages.Count(other =>
                    other.id == package.id || other.name == package.name || other.productID == package.productID) == 1,
                owner, "its id, name or product is not its own");
            lint.Require(package.productID.IndexOfAny(['_', ';']) < 0, owner, "its product id would break a group or a list");
            lint.Require(package.banner != null, owner, "it has no banner");
            // Columns 10 to 13 name the corner pictures, and 0 marks a corner without one.
            foreach (string corner in Enumerable.Range(10, 4).Select(row.Text).Where(name => name != "0"))
                lint.Picture(owner, ShopArt.Goods + corner);
            // A successor must be of the same type, or NoPackage where the chain ends.
            var kin = packages.Where(other => other.packageType == package.packageType).Select(other => other.productID);
            foreach (string next in new[] { package.NextWhenBought, package.NextWhenRunOut })
                lint.Id(owner, next, kin.Append(PackageEX.NoPackage), "successor");
            if (package.isPopUp == 0 && packages.Exists(other => other.group.Split('_').Contains(package.productID)))
                lint.Require(package.rankCondition == 0, owner, "a successor with a rank would open with that rank, out of turn");
            if (package.packageType == PackageEX.Bundle)
                lint.Require(package.limitTime > 0 && package.productID.Contains("pomorabundle"),
                    owner, "it is no proper bundle");

            if (package.pattern != PackageEX.CornersOnly)
                lint.Require(ShopArt.GetIconA(package.icon_A) != null, owner, "its main item has no picture");
            if (package.pattern == PackageEX.NewType)
                lint.Picture(owner, ShopArt.Backgrounds + package.packageDetailBG);
            else if (package.ShowsBooster)
                lint.Term(owner, package.icon_A);
            // Staff ids count from 1. The icon is compared first, so a wrong icon is reported
            // without reaching the staff lookup.
            if (package.StaffId != 0)
                lint.Require(package.icon_A == $"staff_{package.StaffId}" && package.Stars == staff[package.StaffId - 1].Rare,
                    owner, "it shows other staff");
            if (package.MainReward.Code == ResourceCode.Decoration)
                lint.Require(package.icon_A == $"{package.MainReward.Id}", owner, "it shows another decoration");
            // The var pattern always matches and only names the row; a timed buff of 7200 seconds
            // must read 2h.
            if (package.MainReward.Code == ResourceCode.Buff && buffs[package.MainReward.Id - 1] is var buff)
                lint.Require(package.No_A == (buff.IsPermanent ? "∞" : $"{buff.timeLeft / 3600}h"),
                    owner, "it misstates its buff's time");
            if (package.IsPack)
            {
                // A pack with "booster" in its product id must sell a timed buff; any other pack
                // sells coins or lollipops.
                var item = Reward.Parse(package.itemB);
                lint.Require(package.productID.Contains("booster")
                    ? item.Code == ResourceCode.Buff && buffs[item.Id - 1].timeLeft > 0
                    : item.Code is ResourceCode.Coins or ResourceCode.Lollipops, owner, "a pack cannot sell this");
            }
        }
    });

    [Fact]
    public void ExchangesArePricedInTheResourceBelowAndThePassHasItsTexts() => Lint.Run(lint =>
    {
        foreach (var offer in ExchangeItem.LoadFromCsv())
        {
            string owner = $"exchange {offer.id}";
            lint.Term(owner, offer.name);
            lint.Picture(owner, ShopArt.Goods + offer.icon);
            // Subtracting 1 relies on the order of the resource codes: each material is priced in
            // the one just before it.
            lint.Require(offer.item.Code.IsMaterial && offer.price.Code == offer.item.Code - 1,
                owner, "it is priced in the wrong resource");
        }
        Lollipop.LoadFromCsv().ForEach(pack => lint.Picture($"lollipops {pack.id}", ShopArt.Goods + pack.Sprite));
        PomoraPass.LoadFromCsv().ForEach(pass => lint.Term($"pass {pass.id}", pass.name));
        lint.Loads(() => TopUpPacket.BuyCoinPackets());
        lint.Loads(() => TopUpPacket.BuyLollipopPackets());
        foreach (var benefit in PassBenefit.All)
            lint.Require(benefit.Picture != null, benefit.Name, "it has no picture");
        // Single throws if the row is missing or there twice; columns 1 to 5 hold the languages,
        // after the key in column 0.
        var days = Table.Read("text/shop.csv").Single(row => row.Text(0) == "SHOP_BUNDLE_INFO_A_POMORAPASS");
        lint.Require(Enumerable.Range(1, 5).All(language => days.Text(language).StartsWith("[Value]")),
            days.Text(0), "it must begin with the days");
    });
}
