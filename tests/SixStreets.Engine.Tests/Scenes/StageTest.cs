/*
 * Wraps a test in two calls of Statics.Reset and gathers in faults the exceptions logged in
 * between, which Dispose requires to be none. Derived tests put nodes on the stage with Show,
 * advance it with Step or the pointer helpers, and compare the heard list through Heard.
 */
namespace SixStreets.Engine.Tests;

/// <summary>An empty stage for one test, which fails if anything on it threw unexpectedly.</summary>
public abstract class StageTest : IDisposable
{
    protected readonly List<string> heard = [];
    protected readonly List<Exception> faults = [];

    protected StageTest()
    {
        Statics.Reset();
        Log.Written += Note;
    }

    public void Dispose()
    {
        // Log.Written is static and would keep calling this instance during later tests. The
        // assertion comes last, so that its failure cannot skip the reset.
        Log.Written -= Note;
        Statics.Reset();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    protected static T Show<T>(T node) where T : Node
    {
        Stage.Root.Add(node);
        return node;
    }

    protected static void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Stage.Step();
    }

    protected static void Press(float x, float y)
    {
        Pointer.Move(new(x, y));
        Pointer.Down();
        Step();
    }

    protected static void MoveTo(float x, float y)
    {
        Pointer.Move(new(x, y));
        Step();
    }

    protected static void Release()
    {
        Pointer.Up();
        Step();
    }

    protected static void Click(float x, float y)
    {
        // Takes two steps, one with the pointer down and one with it up, so the press and the
        // release never share a step.
        Press(x, y);
        Release();
    }

    protected Action Say(string word) => () => heard.Add(word);

    /// <summary>Checks what was heard since the last check.</summary>
    protected void Heard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    void Note(LogLine line)
    {
        if (line.Fault != null)
            faults.Add(line.Fault);
    }
}
