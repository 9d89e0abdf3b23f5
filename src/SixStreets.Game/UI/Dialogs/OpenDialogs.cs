namespace SixStreets.Game.UI;

/// <summary>The dialogs that have been opened and not closed since.</summary>
public static class OpenDialogs
{
    static readonly List<IDialog> opened = [];

    static OpenDialogs() => Statics.OnReset(opened.Clear);

    /// <summary>The one opened last comes first.</summary>
    public static IEnumerable<IDialog> TopFirst => opened.Where(dialog => dialog.Frame.ActiveInTree).Reverse();

    public static void Add(IDialog dialog)
    {
        Remove(dialog);
        opened.Add(dialog);
    }

    public static void Remove(IDialog dialog) => opened.RemoveAll(other => other == dialog || other.Frame.IsDestroyed);
}
