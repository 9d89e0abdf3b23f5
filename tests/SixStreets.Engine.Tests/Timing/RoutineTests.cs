/*
 * Checks when routines and delayed calls on a node resume, in what order, and what ends them.
 * StageTest supplies the stage, Step to advance it, and the list of heard words that Say and After
 * add to and Heard compares. A routine runs up to its first unmet wait inside StartRoutine, and
 * later only as steps pass.
 */
namespace SixStreets.Engine.Tests;

public class RoutineTests : StageTest
{
    readonly Node node = Show(new Node());

    /// <summary>
    /// There are 60 steps to a second, rounded up and at least one: 0.02 × 60 = 1.2 gives 2. 0.1f
    /// is slightly more than 0.1, yet must give 6 and not 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.1f, 6)]
    [InlineData(1, 60)]
    [InlineData(19.8f, 1188)]
    public void AWaitTakesTheSameStepsEveryTime(float seconds, int steps)
    {
        List<long> at = [];
        node.StartRoutine(Repeat());
        Step(steps * 3);
        Assert.Equal([0, steps, steps * 2, steps * 3], at);

        IEnumerable<Wait> Repeat()
        {
            while (true)
            {
                at.Add(Clock.Steps);
                yield return Wait.Seconds(seconds);
            }
        }
    }

    [Fact]
    public void RoutinesResumeInStartOrderAndAConditionThatHoldsFallsThrough()
    {
        bool open = false;
        node.StartRoutine(After(Wait.Until(() => open), "first"));
        node.StartRoutine(After(Wait.Seconds(0.05), "second"));
        node.StartRoutine(After(Wait.Until(() => true), "at once"));
        Heard("at once");
        Step(2);
        // The 0.05 seconds are 3 steps, so both waits end on the third step and only the start
        // order decides.
        open = true;
        Step();
        Heard("first", "second");
    }

    [Fact]
    public void HidingEndsRoutinesForGoodButNotDelayedCalls()
    {
        node.StartRoutine(After(Wait.Step, "routine"));
        node.CallLater(0, Say("call"));
        node.CallLater(0, Say("cancelled")).Stop();
        node.Active = false;
        node.StartRoutine(After(Wait.Until(() => true), "started while hidden"));
        node.Active = true;
        Step(3);
        Heard("call");
    }

    [Fact]
    public void ARoutineThatStopsItselfFinishesItsStep()
    {
        Routine? routine = null;
        routine = node.StartRoutine(Run());
        Step(3);
        Heard("rest of the step");

        IEnumerable<Wait> Run()
        {
            // Needed before Stop: the routine starts running inside StartRoutine, before its
            // result has been assigned to the variable.
            yield return Wait.Step;
            routine!.Stop();
            heard.Add("rest of the step");
            yield return Wait.Step;
            heard.Add("next step");
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutine()
    {
        node.CallLater(0, () => throw new InvalidOperationException());
        // Queued behind the call that throws, so it is heard only if the step carries on past the
        // exception.
        node.CallLater(0, Say("other"));
        Step(2);
        Heard("other");
        Assert.Single(faults);
        faults.Clear();
    }

    [Fact]
    public void AHeldClockKeepsWaitsWaiting()
    {
        node.CallLater(0, Say("due"));
        Clock.Held = true;
        Step(10);
        Heard();
        Clock.Held = false;
        Step();
        Heard("due");
    }

    IEnumerable<Wait> After(Wait wait, string word)
    {
        yield return wait;
        heard.Add(word);
    }
}
