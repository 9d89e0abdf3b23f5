/*
 * Brings the monster to its place, either by a run-in or at once, and counts the taps on it. A tap
 * takes the button away and starts two timers: ReAttack counts the hit and gives the button back,
 * and CompleteHit ends the flinch. Once enough hits are counted, the next tap calls hitAfterAction
 * instead.
 */
namespace SixStreets.Game.Street;

/// <summary>The monster that occupies a house, and the tap fight that drives it off.</summary>
public sealed class EnemyView(EnemyViewLayout layout) : Behaviour
{
    const float RunIn = 500;
    const double RunInSeconds = 2.5, FlinchSeconds = 0.3, UntouchableSeconds = 0.2;

    readonly Vector2 enemyPosition = layout.enemyObj.Position;
    bool isRun;

    public int hitCount { get; private set; }

    /// <summary>It is beaten by the first tap that finds more hits than this.</summary>
    public int hitLimit { get; init; } = 5;

    /// <summary>What the house does once it is beaten.</summary>
    public Action? hitAfterAction { get; set; }

    public void StartAttack()
    {
        (hitCount, isRun) = (0, true);
        layout.enemyObj.Position = enemyPosition - new Vector2(RunIn, 0);
        Show();
        layout.enemyObj.MoveToX(enemyPosition.X, RunInSeconds).EachStep(UpdateButtonPosition).Then(CompleteStartAttack);
        SoundController.Instance.PlayFX(Sfx.Warning);
    }

    /// <summary>It is there already, and attacks at once.</summary>
    public void PlayAttack()
    {
        layout.enemyObj.StopTweens();
        CompleteStartAttack();
        Show();
    }

    public void HideAll() => layout.Active = false;

    public void OnClickForHit()
    {
        SoundController.Instance.PlayFX(Sfx.FistEgg);
        // A hit is counted after this test, so with a limit of 5 the sixth tap finds 5 and still
        // only hurts, and the seventh finds 6 and wins.
        if (hitCount > hitLimit)
        {
            MonsterController.Instance.MakeEffect(layout.enemyObj.WorldPosition);
            hitAfterAction?.Invoke();
            return;
        }
        layout.enemyObj.Play("GetHit_R");
        layout.ShowBlow();
        layout.hitButton.Active = false;
        // The button is back after 0.2 seconds but the flinch lasts 0.3, so a quick second tap
        // must drop the first one's CompleteHit, or it would cut the new flinch short.
        StopAllRoutines();
        CallLater(FlinchSeconds, CompleteHit);
        CallLater(UntouchableSeconds, ReAttack);
    }

    protected override void OnCreated() => layout.hitButton.Bind(OnClickForHit);

    void Show()
    {
        layout.Active = layout.hitButton.Active = true;
        UpdateButtonPosition();
        CompleteHit();
    }

    void UpdateButtonPosition() => layout.hitButton.X = layout.enemyObj.X;

    void CompleteStartAttack()
    {
        (isRun, layout.enemyObj.Position) = (false, enemyPosition);
        CompleteHit();
    }

    /// <summary>
    /// A tap can land during the run-in, and the monster must then go back to running.
    /// </summary>
    void CompleteHit() => layout.enemyObj.Play(isRun ? "Run_R" : "Attack_R");

    void ReAttack()
    {
        hitCount++;
        layout.hitButton.Active = true;
    }
}
