namespace SixStreets.Engine.Input;

public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter }

/// <summary>A node that text can be typed into.</summary>
public interface ITextInput
{
    void Type(string text);

    /// <summary>What the input method is still composing; empty once that is committed or given up.</summary>
    void Compose(string text);

    void Press(EditKey key);

    void LoseFocus();
}

/// <summary>The back key and text entry. The host reports them; the game hears of them in the next step.</summary>
public static class Keyboard
{
    static readonly Queue<Action<ITextInput>> edits = new();
    static ITextInput? focus;
    static int backPresses;

    static Keyboard() => Statics.OnReset(() =>
    {
        edits.Clear();
        (focus, backPresses, BackPressed, BackCatcher) = (null, 0, false, null);
    });

    /// <summary>True for one step for each press of the back key.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>While it is set, it gets the back key and <see cref="BackPressed"/> stays false.</summary>
    public static Action? BackCatcher { get; set; }

    /// <summary>Where typing goes. It is lost when the pointer is pressed elsewhere or the node is hidden.</summary>
    public static ITextInput? Focus
    {
        get => focus;
        set
        {
            var previous = focus;
            focus = value;
            if (previous != value)
                previous?.LoseFocus();
        }
    }

    public static void Back() => backPresses++;

    public static void Type(string text) => edits.Enqueue(input => input.Type(text));

    public static void Compose(string text) => edits.Enqueue(input => input.Compose(text));

    public static void Press(EditKey key) => edits.Enqueue(input => input.Press(key));

    internal static void Dispatch()
    {
        BackPressed = backPresses > 0 && BackCatcher == null;
        if (backPresses > 0 && BackCatcher != null)
            Safely.Run(BackCatcher);
        backPresses = Math.Max(0, backPresses - 1);
        if (Focus is Node { IsShown: false })
            Focus = null;
        while (edits.TryDequeue(out var edit))
        {
            if (Focus != null)
                Safely.Run(Focus, edit);
        }
    }
}
