namespace SixStreets.Game.Kit;

/// <summary>A clock and the time that is left. It does not count by itself.</summary>
public sealed class TimerView : Pill
{
    // A set width, or the capsule would twitch with every digit.
    public TimerView(Tone? tone = null) : base("", tone, "clock") => this.Sized(236).Label.Growing();

    public void Show(double seconds) => Text = TimeText.SecondToTimer(seconds);
}
