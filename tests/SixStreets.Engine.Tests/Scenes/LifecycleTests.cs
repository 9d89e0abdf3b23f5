/*
 * Drives behaviours through creation, activation, saving and destruction on the stage that
 * StageTest resets, and compares the exact order in which their hooks run. Spy adds a line to the
 * shared heard list from its hooks, Say makes a callback that does the same, and Heard compares
 * the whole list and empties it, so a check covers just what happened since the one before.
 * Creation can come inside a call, but first frames and destruction wait for Step, so where a test
 * steps is part of what it claims.
 */
namespace SixStreets.Engine.Tests;

public class LifecycleTests : StageTest
{
    [Fact]
    public void ABehaviourIsCreatedInsideTheCallThatFirstActivatesIt()
    {
        // Hidden before it goes on the stage, so the step and the empty check below show that an
        // inactive node's behaviour is not even created.
        var node = Show(new Node { new Spy("a", heard) }.Hidden());
        Step();
        Heard();

        node.Active = true;
        Heard("a created", "a enabled");
        Step();
        Heard("a first frame");

        // Off and on again with no step between: both hooks run, but the step after repeats
        // neither the creation nor the first frame.
        node.Active = false;
        node.Active = true;
        Step();
        Heard("a disabled", "a enabled");
    }

    [Fact]
    public void ASceneStartsItsListInOrderAndCreatesHiddenDialogsToo()
    {
        Spy a = new("a", heard), b = new("b", heard), hidden = new("hidden", heard), unlisted = new("unlisted", heard);
        // The list b, hidden, a goes against the order of the nodes, so b can come ahead of a only
        // because of the list. The spy left off it is created last, and the hidden one gets
        // neither its enabling nor a first frame.
        Stage.Load(() => new TestScene([new Node { unlisted }, new Node { a }, new Node { hidden }.Hidden()], b, hidden, a));
        Step();
        Heard("b created", "b enabled", "hidden created", "a created", "a enabled", "unlisted created", "unlisted enabled",
            "b first frame", "a first frame", "unlisted first frame");
    }

    [Fact]
    public void DestructionWaitsForTheStepsEndAndTakesEverythingAlong()
    {
        var child = new Node { new Only() };
        var parent = Show(new Node { child });
        // Both are left pending on the child: if either ran during the 30 steps, its word would
        // fail the empty check at the end.
        child.CallLater(0.1, Say("call"));
        child.MoveToX(10, 0.1).Then(Say("tween"));

        parent.Destroy();
        // Between Destroy and the step's end the child is neither destroyed nor alive, and the
        // singleton can still be found.
        Assert.False(child.IsDestroyed || child.IsAlive);
        Assert.NotNull(Only.Existing);
        Step(30);

        Assert.True(child.IsDestroyed);
        Assert.Null(Only.Existing);
        Assert.Null(parent.Parent);
        Heard();
    }

    [Fact]
    public void AKeptActionSkipsOnlyThePartsWhoseOwnerIsDestroyed()
    {
        Speaker gone = new("gone behaviour", heard), staying = new("staying", heard);
        SpeakingNode goneNode = new("gone node", heard) { gone };
        Show(new Node { staying });
        Show(goneNode);
        string word = "captured";
        // The lambda captures a local, so its target is a closure and neither a node nor a
        // behaviour: it has no owner that could be destroyed, and must run.
        var kept = ((Action)staying.Speak + gone.Speak + goneNode.Speak + (() => heard.Add(word))).WhileOwnersLive();

        goneNode.Destroy();
        Step();
        kept!();
        Heard("staying", "captured");
        Assert.Null(((Action?)null).WhileOwnersLive());
    }

    [Fact]
    public void ChildrenCanBeMovedWhileBeingWalked()
    {
        Node from = new() { new Node(), new Node(), new Node() }, to = new();
        // SetParent shortens from.Children during the loop. A plain walk by index would move the
        // first and third child and skip the second.
        foreach (var child in from.Children)
            child.SetParent(to);
        Assert.Equal((0, 3), (from.Children.Count, to.Children.Count));
    }

    [Fact]
    public void TheOldSceneIsGoneBeforeTheNextIsMadeAndAGateHoldsItBack()
    {
        Stage.Lasting.Add(new Node { new Spy("lasting", heard) });
        Stage.Load(() => new TestScene([], new Only(), new Spy("old", heard)));
        Step();
        heard.Clear();

        // The name is put together when the factory runs. Only.Existing must be null by then,
        // which leaves nothing after "new after " and explains the double space in the expected
        // lines.
        var load = Stage.LoadBehindGate(() => new TestScene([], new Spy($"new after {Only.Existing}", heard)), [Say("prepared")]);
        Step(5);
        Heard("prepared");
        Assert.Equal(0.9f, load.Progress);

        load.GateOpen = true;
        Step();
        Heard("lasting writes", "old writes", "old disabled", "old destroyed",
            "new after  created", "new after  enabled", "new after  first frame");
    }

    [Fact]
    public void EveryControllerWritesBeforeAFlushAndAtEachCheckpoint()
    {
        var node = Show(new Node { new Spy("a", heard) });
        Step();
        node.Active = false;
        heard.Clear();

        Preferences.Flush();
        Heard();
        Step();
        Heard("a writes");
        // Counted from the step that wrote for the flush, 1,799 steps stay quiet and the 1,800th
        // is the checkpoint. The node is inactive throughout and its records are written all the
        // same.
        Step(30 * 60 - 1);
        Heard();
        Step();
        Heard("a writes");
    }

    [Fact]
    public void ABadTableStopsTheStartAndNothingIsSavedAfterIt()
    {
        Stage.Load(() => new TestScene([], new Spy("a", heard), new BadReader()));
        Assert.Throws<InvalidDataException>(() => Step());
        heard.Clear();
        Stage.Quit();
        Heard();
    }

    sealed class Only : Singleton<Only>;

    sealed class Speaker(string name, List<string> heard) : Behaviour
    {
        public void Speak() => heard.Add(name);
    }

    sealed class SpeakingNode(string name, List<string> heard) : Node
    {
        public void Speak() => heard.Add(name);
    }

    sealed class BadReader : Behaviour
    {
        /// <summary>
        /// The cell holds "x", so reading it as a number throws InvalidDataException in the middle
        /// of the scene's start, after the spy listed before it was created.
        /// </summary>
        protected override void OnCreated() => Table.Parse("t.csv", "Id\nx\n")[0].Int(0);
    }

    sealed class TestScene : Scene
    {
        public TestScene(Node[] nodes, params Behaviour[] order) : base("Test")
        {
            Add(nodes);
            StartInOrder(order);
        }
    }

    sealed class Spy(string name, List<string> heard) : Behaviour
    {
        protected override void OnCreated() => heard.Add($"{name} created");

        protected override void OnEnabled() => heard.Add($"{name} enabled");

        protected internal override void OnFirstFrame() => heard.Add($"{name} first frame");

        protected override void OnDisabled() => heard.Add($"{name} disabled");

        protected override void OnDestroyed() => heard.Add($"{name} destroyed");

        protected internal override void WriteRecords() => heard.Add($"{name} writes");
    }
}
