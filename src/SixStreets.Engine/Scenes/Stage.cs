using System.Collections.Concurrent;
using SkiaSharp;

namespace SixStreets.Engine.Scenes;

/// <summary>The running game as its host sees it: something to step, draw, pause and shut down.</summary>
public static class Stage
{
    public const float UnitsPerWorldUnit = 100;

    const int CheckpointSteps = 30 * Clock.StepsPerSecond;

    public static readonly Vector2 Size = new(1080, 1920);

    static readonly ConcurrentQueue<Action> posted = new();
    static SceneLoad? loading;
    static int stepsSinceCommit;
    static bool midStep;
    static DateTimeOffset pausedAt;

    static Stage()
    {
        Clear();
        Statics.OnReset(Clear);
    }

    /// <summary>The game has paused or quit, and has committed. No further step may ever come.</summary>
    public static event Action? Halted;

    public static Node Root { get; private set; } = null!;

    /// <summary>Holds the few things that outlive scenes. It is drawn above the scene.</summary>
    public static Node Lasting { get; private set; } = null!;

    public static Scene? Scene { get; private set; }

    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>The game has asked its host to shut it down.</summary>
    public static bool QuitRequested { get; private set; }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Replaces the scene at the end of the step. The old one is gone before the new one is constructed.</summary>
    public static void Load(Func<Scene> build) => LoadBehindGate(build, []).GateOpen = true;

    public static SceneLoad LoadBehindGate(Func<Scene> build, IReadOnlyList<Action> preparations) =>
        loading = new SceneLoad(build, preparations);

    /// <summary>Runs an action on the main thread at the start of a later step. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public static void Step()
    {
        if (IsPaused)
            return;
        midStep = true;
        bool timePasses = Clock.Advance();
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Safely.Run(action);
        Pointer.Dispatch();
        Keyboard.Dispatch();
        Lifecycle.GiveFirstFrames();
        if (timePasses)
        {
            Lifecycle.Step();
            Routines.Step();
            Tweens.Step();
        }
        Lifecycle.DestroyDoomed();
        AdvanceLoading();
        Lifecycle.GiveFirstFrames();
        Lifecycle.DestroyDoomed();

        if (Preferences.FlushRequested || ++stepsSinceCommit >= CheckpointSteps)
            Commit();
        midStep = false;
    }

    /// <summary>Draws the canvas, 1080 × 1920 with its top left corner at the origin.</summary>
    public static void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(Size.X / 2, Size.Y / 2);
        Root.DrawTree(canvas);
        canvas.Restore();
    }

    /// <param name="since">When the game really stopped, if that was earlier: the machine slept without warning.</param>
    public static void Pause(DateTimeOffset? since = null)
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Pointer.Abandon();
        Clock.Pinned = pausedAt = since ?? Clock.UtcNow;
        Lifecycle.Broadcast(behaviour => behaviour.OnPause());
        Commit();
        Halted?.Invoke();
        Clock.Pinned = null;
    }

    public static void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Lifecycle.Broadcast(behaviour => behaviour.OnResume());
    }

    /// <summary>Lets everything save, then destroys it and commits. <see cref="Statics.Reset"/> readies the next game.</summary>
    public static void Quit()
    {
        // A step that threw has left the game half made, and nothing of that may reach the disk.
        if (IsQuitting || midStep)
            return;
        IsQuitting = true;
        // Closed while minimised: the time away began at the pause.
        if (IsPaused)
            Clock.Pinned = pausedAt;
        Lifecycle.Broadcast(behaviour => behaviour.OnQuit());
        WriteRecords();
        Scene?.DestroyNow();
        Root.DestroyNow();
        Preferences.Commit();
        Halted?.Invoke();
    }

    /// <summary>Has every behaviour put what it holds only in memory into the preferences, as it does before a commit.</summary>
    public static void WriteRecords() => Lifecycle.Broadcast(static behaviour => behaviour.WriteRecords());

    static void Commit()
    {
        stepsSinceCommit = 0;
        WriteRecords();
        Preferences.Commit();
    }

    static void AdvanceLoading()
    {
        loading?.Advance();
        if (loading is not { IsDone: true, Build: var build })
            return;
        loading = null;
        if (Scene != null)
        {
            Commit();
            Scene.DestroyNow();
        }
        Scene = build();
        Root.InsertAsleep(Scene);
        Scene.Wake();
    }

    static void Clear()
    {
        posted.Clear();
        (loading, Scene, Halted, stepsSinceCommit) = (null, null, null, 0);
        IsPaused = IsQuitting = QuitRequested = midStep = false;
        Root = Node.NewStageRoot().Masking();
        Root.Add(Lasting = new Node().Stretched());
    }
}
