namespace SixStreets.Engine.Scenes;

/// <summary>
/// For an action that is kept by something that may outlive the action's owner, such as a request of a service that lasts
/// across scenes, or a notice in the next scene that tells of its answer.
/// </summary>
public static class OwnedActions
{
    /// <summary>
    /// The same action, less each part whose behaviour or node has been destroyed by the time that it runs: what it would act
    /// on has gone with its scene. A part that belongs to no node, such as a lambda that captures locals, always runs.
    /// </summary>
    public static Action? WhileOwnersLive(this Action? action) => action == null ? null : () =>
    {
        foreach (var part in action.GetInvocationList().Cast<Action>())
        {
            if (part.Target is not (Behaviour { IsDestroyed: true } or Node { IsDestroyed: true }))
                part();
        }
    };
}
