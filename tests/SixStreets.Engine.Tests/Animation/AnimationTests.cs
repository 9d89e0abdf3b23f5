/*
 * Checks tweens and the Animator by stepping the stage a fixed number of times, at 60 steps a
 * second, and reading the node's properties. Say hands over a callback that records a word, and
 * Heard compares the words recorded, so order and absence are tested along with values. One node,
 * shown on the stage, serves both the tweens and the animators.
 */
namespace SixStreets.Engine.Tests;

public class AnimationTests : StageTest
{
    readonly Node node = Show(new Node());

    [Fact]
    public void TheLastTweenOnAPropertyWinsAndOthersGoOn()
    {
        node.MoveToX(100, 1).Then(Say("replaced"));
        node.ScaleTo(2, 1).Then(Say("scaled"));
        node.MoveToX(-40, 0.25, Ease.OutBack, delay: 0.5).Then(Say("moved"));
        Step(30);
        // The later tween is still in its delay at half a second, so the first has gone half of
        // its way to 100.
        Assert.Equal(50, node.X, 0.01);
        Step(30);
        Heard("moved", "scaled");
        Assert.Equal(-40, node.X);
    }

    [Fact]
    public void ATweenCompletesWithZeroLengthOrWhileHiddenButNotWhenStopped()
    {
        node.Active = false;
        node.MoveToX(5, 0).Then(Say("instant"));
        Step();
        node.RotateTo(90, 1).Then(Say("stopped"));
        node.Shake(new(10, 10), 1);
        Step(30);
        node.StopTweens();
        Step(60);
        Heard("instant");
        // Half of the one-second turn leaves 45 degrees standing, while the shake's offset goes
        // back to zero.
        Assert.Equal((5, 45, Vector2.Zero), (node.X, node.Rotation, node.DrawOffset));
    }

    [Fact]
    public void ATriggerCountsOnceAndIsDroppedWhenItCannotFire()
    {
        var animator = node.Add(Fader().Event("Opening", 0.5f, Say("halfway")));
        animator.SetTrigger("Open");
        animator.SetTrigger("Open");
        Step(20);
        Assert.Equal(("Shown", 1f), (animator.State, node.Alpha));
        Heard("halfway");

        // Open leads only out of Hidden. Were it kept while Shown, it would fire once Close had
        // led back to Hidden, and the 40 steps are enough for both clips of 15.
        animator.SetTrigger("Open");
        Step();
        animator.SetTrigger("Close");
        Step(40);
        Assert.Equal(("Hidden", 0f), (animator.State, node.Alpha));
    }

    [Fact]
    public void ARestingStateWritesNothingAndBooleansLeadBothWays()
    {
        var animator = node.Add(new Animator("Idle").Loop("Run", 1, t => node.X = t)
            .OnBool("Run", true, to: "Run").OnBool("Run", false, to: "Idle"));
        animator.SetBool("Run", true);
        Step(90);
        // 90 steps are one and a half rounds of the one-second loop, so t is 0.5.
        Assert.Equal(0.5f, node.X);
        animator.SetBool("Run", false);
        node.X = 7;
        Step(5);
        Assert.Equal(("Idle", 7), (animator.State, node.X));
    }

    Animator Fader() => new Animator("Hidden")
        .Clip("Opening", 0.25, t => node.Alpha = t, then: "Shown")
        .Clip("Closing", 0.25, t => node.Alpha = 1 - t, then: "Hidden")
        .OnTrigger("Open", to: "Opening", from: "Hidden")
        .OnTrigger("Close", to: "Closing", from: "Shown");
}
