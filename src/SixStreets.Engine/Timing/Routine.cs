/*
 * Drives an iterator of waits: each one sets a due step and perhaps a condition, and ResumeIfDue,
 * which Routines calls at the start and on each step, moves on when both allow.
 */
namespace SixStreets.Engine.Timing;

/// <summary>The handle of a routine or a delayed call.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Node node;
    readonly int? deactivations;
    Func<bool>? condition;
    long due;
    bool ended;

    internal Routine(IEnumerable<Wait> steps, Node node, Behaviour? owner, bool outlivesHiding)
    {
        (this.steps, this.node, Owner) = (steps.GetEnumerator(), node, owner);
        // IsRunning compares this with the node's present value; null makes that check pass
        // whatever the node does.
        deactivations = outlivesHiding ? null : node.Deactivations;
        ended = !outlivesHiding && !node.ActiveInTree;
    }

    public bool IsRunning =>
        !ended && !node.IsDestroyed && Owner is not { IsDestroyed: true }
            && (deactivations ?? node.Deactivations) == node.Deactivations;

    internal Behaviour? Owner { get; }

    /// <summary>Harmless when it has ended. A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => ended = true;

    internal void ResumeIfDue()
    {
        if (due > Clock.Steps)
            return;
        try
        {
            // A new condition is tested at once; if false, it is asked again when due.
            while (IsRunning && (condition == null || condition()))
            {
                if (!steps.MoveNext())
                {
                    ended = true;
                    return;
                }
                (due, condition) = (Clock.Steps + steps.Current.Steps, steps.Current.Condition);
                if (condition == null)
                    return;
            }
        }
        catch (Exception fault)
        {
            // An exception from the iterator or condition ends this routine alone, and Routines
            // carries on.
            ended = true;
            Log.Fault(fault);
        }
    }
}
