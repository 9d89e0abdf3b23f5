namespace SixStreets.Game.Progression;

/// <summary>Wiggles the mission button for a new mission and hops it for a finished one. The state outlasts hiding.</summary>
public sealed class MissionButtonMotion : Behaviour
{
    public const string Idle = "Mission_Button_Idle", Notice = "Mission_Button_Notice", Clear = "Mission_Button_Clear";

    const double NoticeSeconds = 2, ClearSeconds = 0.9;

    public string State { get; set; } = Idle;

    protected override void OnStep()
    {
        Node.Rotation = State == Notice ? Wiggle.Angle(NoticeSeconds) : 0;
        Node.Scale = new(State == Clear ? 1 + 0.12f * (float)Math.Abs(Math.Sin(Math.PI * Clock.Elapsed / ClearSeconds)) : 1);
    }
}
