/*
 * Checks that each combo's members can be built wherever the combo is listed, and that its
 * description agrees with the bonuses its data gives.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    [Fact]
    public void CombosCanBeBuiltAndSayWhatTheyGive() => Lint.Run(lint =>
    {
        var types = HouseCatalogue.LoadCsv().buidings;
        foreach (var combo in ComboData.LoadCSV())
        {
            string owner = $"combo {combo.comboID}";
            lint.Term(owner, combo.i2ComboName);
            lint.Term(owner, combo.i2EffectDes);
            // Member ids count from 1. An id out of range gives null, which fails the check of
            // each village that lists the combo.
            var members = combo.members.Select(member => types.ElementAtOrDefault(member.memberBuildingID - 1)).ToList();
            lint.Require(combo.members.All(member => member.Sprite != null), owner, "a member has no picture");
            lint.Require(
                Enumerable.Range(0, WorldSize.Villages).Where(combo.IsListedIn)
                    .All(village => members.All(type => type?.IsOfferedIn(village) == true)),
                owner, "a member is not offered in its village");

            // A missing term leaves no texts, so the percentage check passes and only the Term
            // call above reports it.
            var texts = Localization.Terms.FirstOrDefault(term => term.Key == combo.i2EffectDes)?.Texts ?? [];
            foreach (var code in HouseEarnPerSec.Codes.Where(code => combo.Buff[code] != 1))
            {
                // Rounding absorbs the float error: 1.15 gives about 14.999998 and so +15%.
                string percent = $"+{MathF.Round((combo.Buff[code] - 1) * 100)}%";
                lint.Require(texts.All(text => text.Contains(percent)), owner, $"its text does not say {percent}");
                bool isYielded = members.SelectMany(type => type?.Yields ?? [])
                    .Any(yield => yield.Code == code && yield.Base > 0);
                lint.Require(code == ResourceCode.Coins || isYielded, owner, $"no member yields {code}");
            }
        }
    });
}
