namespace SixStreets.Game.Core;

/// <summary>A factor and a countdown over the town. It only shows: no income depends on it.</summary>
public sealed class ProfitBadge : Pill
{
    readonly Label line2;
    Routine? countdown;

    public ProfitBadge(int profit) : base($"x{profit}", Tone.White, "coins", height: 72) =>
        this.Named($"x{profit} Profit").Hidden().Add(line2 = new Label(TextStyles.Small).Named("Line2").Sized(104));

    /// <summary>Shows for so many seconds, starting again if it was showing already.</summary>
    public void Run(Behaviour owner, int seconds)
    {
        countdown?.Stop();
        countdown = owner.StartRoutine(WaitXProfit(seconds));
    }

    IEnumerable<Wait> WaitXProfit(int inTime)
    {
        Active = true;
        for (; inTime > 0; inTime--)
        {
            line2.Text = TimeText.MinutesAndSeconds(inTime);
            yield return Wait.Seconds(1);
        }
        Active = false;
    }
}
