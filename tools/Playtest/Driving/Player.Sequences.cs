namespace SixStreets.Playtest;

// Several taps in one call.
public sealed partial class Player
{
    /// <summary>Long enough for a dialog to open or close.</summary>
    const double SettleSeconds = 0.7;

    public void TapEach(params string[] targets) => Array.ForEach(targets, Tap);

    /// <summary>Waits after each tap until what it opened or closed has come to rest.</summary>
    public void TapAndSettle(params string[] targets)
    {
        foreach (string target in targets)
        {
            Tap(target);
            Wait(SettleSeconds);
        }
    }
}
