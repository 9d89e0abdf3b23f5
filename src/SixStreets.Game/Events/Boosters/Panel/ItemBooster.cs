/*
 * Adds to BoosterItem the figures of an active booster, the tutorial's free upgrade and the bar
 * button that a first level brings out.
 */
namespace SixStreets.Game.Events;

/// <summary>An active booster's row. The first upgrade of any of them is the tutorial's, and is free.</summary>
public sealed class ItemBooster(BoosterData booster)
    : BoosterItem(booster, new BoosterRowLayout($"Booster Row {booster.Id}", BoosterEffects.ToneOf(booster.Id)))
{
    protected override int SkillId => booster.Id;

    protected override MissionTrigger LevelTrigger => MissionTrigger.BoosterLevel;

    /// <summary>
    /// Once TakeFreeUpgrade sets this to 1, the offer ends for all rows. Without a tutorial nothing
    /// is free.
    /// </summary>
    protected override bool IsFree => TutorialPlus.Existing is { boosterTutorFinished: 0 };

    public override void UpdateData()
    {
        base.UpdateData();
        if (booster.Id == BoosterData.PartyTime && TutorialPlus.Existing is { tutorFinished: false } tutorial)
            tutorial.boosterDirect1TargetButtons[0] = Layout.upgrade;
    }

    protected override string Describe()
    {
        // Both are copies, so previewing the next level leaves the record's own level alone.
        var (now, next) = (booster.AtLevel(), booster.AtLevel(booster.Level + 1));
        return booster.Description.Tr(
            ("[Special]", Step(Shown(now.Special), Shown(next.Special))),
            ("[InTime]", Step((int)now.InTime, (int)next.InTime)),
            ("[TimeReload]", Step(now.TimeReload, next.TimeReload)));
    }

    protected override void TakeFreeUpgrade()
    {
        TutorialPlus.Instance.boosterTutorFinished = 1;
        DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.Booster);
    }

    /// <summary>
    /// Going from level 0 to 1 makes the bar button appear.
    /// </summary>
    protected override void OnUpgraded() => BoosterController.Instance.LearnNewBooster();
}
