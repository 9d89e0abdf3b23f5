namespace SixStreets.Engine.Scenes;

/// <summary>A scene on its way: one preparation is done each step, then it waits at 0.9 until its gate is open.</summary>
public sealed class SceneLoad
{
    public const float AtGate = 0.9f;

    readonly IReadOnlyList<Action> preparations;
    int prepared;

    internal SceneLoad(Func<Scene> build, IReadOnlyList<Action> preparations) =>
        (Build, this.preparations) = (build, preparations);

    public bool GateOpen { get; set; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : prepared == preparations.Count ? AtGate : AtGate * prepared / preparations.Count;

    internal Func<Scene> Build { get; }

    internal void Advance()
    {
        if (prepared < preparations.Count)
            Safely.Run(preparations[prepared++]);
        else
            IsDone = GateOpen;
    }
}
