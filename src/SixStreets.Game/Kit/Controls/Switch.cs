/*
 * Gives Toggle a track that changes colour and a knob that moves between -42 and 42.
 */
namespace SixStreets.Game.Kit;

/// <summary>An on/off switch whose knob slides.</summary>
public sealed class Switch : Toggle
{
    const float Travel = 42, SlideSeconds = 0.15f;

    readonly Image track = new Image().Sized(152, 68);
    readonly Image knob = new Image(Tone.White.Paint("button_round")).Sized(80, 80);

    public Switch(string name = "") : base(name)
    {
        this.Sized(168, Theme.Target).With(track, knob);
        // Sets the off look at once, since the track has no sprite before this.
        OnSwitched(false);
    }

    public override void Invoke() => ClickSound.After(base.Invoke);

    protected override void OnSwitched(bool on)
    {
        track.Sprite = (on ? Tone.Confirm : Tone.Unavailable).Paint("pill");
        // An unfinished slide would otherwise keep pulling the knob towards its old side.
        knob.StopTweens();
        if (IsShown)
            knob.MoveToX(on ? Travel : -Travel, SlideSeconds, Ease.Out);
        else
            knob.X = on ? Travel : -Travel;
    }
}
