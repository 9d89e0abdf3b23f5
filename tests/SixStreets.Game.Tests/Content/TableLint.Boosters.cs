/*
 * Checks the booster and buff tables for what the game needs to show, sell and apply them.
 * Boosters are also tried at their top level, where the price must still fit and the reload must
 * outlast the effect. Buffs are compared with the first of their group, so that a group behaves as
 * one.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    [Fact]
    public void BoostersCanBeShownAndBoughtUpToTheirTopLevel() => Lint.Run(lint =>
    {
        var (active, passive) = (BoosterData.LoadFromCsv(), PassiveBoosterData.LoadFromCsv());
        lint.Require((active.Count, passive.Count) == (5, 5), "boosters", "there must be five of each kind");
        ResourceCode[] toppedUp = [ResourceCode.Coins, ResourceCode.Lollipops, ResourceCode.LearningPoints];
        foreach (var booster in active.Concat<Booster>(passive))
        {
            string owner = booster.Name;
            lint.Term(owner, booster.Name);
            lint.Term(owner, booster.Description);
            lint.Require(booster.IconSprite != null, owner, "it has no icon");
            lint.Id(owner, booster.Pricetype, toppedUp, "top-up for");
            // The copy leaves the loaded booster at its own level; the price must fit in a ulong
            // even at the top.
            lint.Require((booster with { Level = booster.LevelMax }).NextPrice <= ulong.MaxValue, owner, "it gets too dear");
        }
        foreach (var top in active.Select(booster => booster.AtLevel(booster.LevelMax)))
        {
            lint.Require(top.ButtonSprite != null, top.Name, "it has no button");
            lint.Require(top.TimeReload > top.InTime, top.Name, "it could be fired again while it is at work");
        }
    });

    [Fact]
    public void BuffsAddUpAndComeOffAgainExactly() => Lint.Run(lint =>
    {
        var buffs = GobalBuff.LoadCsv();
        foreach (var (place, buff) in buffs.Index())
        {
            string owner = $"buff {place + 1}";
            var first = buffs.First(other => other.stackableGen == buff.stackableGen);
            lint.Term(owner, buff.I2Name);
            // The package checks find a buff at its id minus 1, so a gap or a swap would fetch the
            // wrong row.
            lint.Require(buff.id == place + 1, owner, "its id is not its place");
            lint.Require(buff.Icon != null, owner, "it has no icon");
            // Whole multipliers can be taken off again without rounding: 2 and 3 pass, 1 and 1.5
            // fail, and 0 is let through as well.
            lint.Require(buff.coefficient % 1 == 0 && buff.coefficient is 0 or >= 2, owner, "the multiplier would drift");
            lint.Require(buff.coefficient == first.coefficient, owner, "its group has another coefficient");
            lint.Require(buff.IsPermanent == first.IsPermanent, owner, "its group mixes timed and permanent buffs");
            // This holds both ways: a pass buff must be in PassIds, and a buff in PassIds must
            // come with the pass.
            lint.Require(buff.ComesWithPass == GobalBuff.PassIds.Contains(buff.id), owner, "groups 9 and 10 are the pass's");
        }
    });
}
