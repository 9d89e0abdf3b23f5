namespace SixStreets.Game.Core;

/// <summary>The dial that runs down while the mini game rests. At other times it shows nothing.</summary>
public sealed class CoolDownClock : Node
{
    const float Diameter = 190;

    public CoolDownClock() : base("Puzzle Timer")
    {
        var fill = new Image("Core/dial_fill") { FillMode = FillMode.Clockwise }.Stretched();
        var time = new Label(TextStyles.Heading);
        var dial = new Image("Core/dial") { fill, time }.Stretched();
        this.Sized(Diameter, Diameter).With(dial).Add(new Readout(Shown.CoolDown, game =>
        {
            dial.Active = game.puzzleIsCoolDown;
            fill.Fill = Math.Min(1, game.coolDownTimer / GameManager.coolDownTime);
            time.Text = TimeText.MinutesAndSeconds(Math.Ceiling(game.coolDownTimer));
        }));
    }
}
