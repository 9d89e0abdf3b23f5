namespace SixStreets.Game.Events;

/// <summary>One visiting bear. It lives under the street that it is on, and goes with that street.</summary>
public sealed partial class BearGod : Behaviour
{
    /// <summary>How far from a street's middle it enters and leaves.</summary>
    public const float StreetEnd = 700;

    const int MostTaps = 20;
    const double HitSeconds = 0.533;
    const string WalkClip = "Walk01", HitClip = "Hit01";

    Routine? recovery;

    public BearGod(DateTime endTime)
    {
        this.endTime = endTime;
        Layout.Add(this);
        Layout.button.Bind(OnClickBearGod);
        PlaySpineAni(WalkClip);
    }

    public BearLayout Layout { get; } = new();

    public DateTime endTime { get; }

    /// <summary>Its street, counted from the bottom of the shown village.</summary>
    public int floorIndex { get; set; }

    public bool isLeft { get; private set; }

    public int tapCount { get; private set; }

    /// <summary>Seconds that it takes to cross a street. Taps first slow it down, and then make it bolt.</summary>
    public float baseSpeed => tapCount == 0 ? 5 : (float)(9.32f + 0.168f * tapCount - 0.0294 * tapCount * tapCount);

    public void OnClickBearGod()
    {
        SoundController.Instance.PlayFX(Sfx.FistEgg);
        tapCount = Math.Min(tapCount + 1, MostTaps);
        PlaySpineAni(HitClip);
        recovery?.Stop();
        recovery = CallLater(HitSeconds, () => PlaySpineAni(WalkClip));
        if (isLeft)
            Back();
        else
            Go();
        BearGodController.Instance.CreateReward(this);
        FBTracking.Instance.Log_EVENT_BEARGOD_GETHIT();
    }

    public void Go() => WalkTo(StreetEnd);

    public void Back() => WalkTo(-StreetEnd);

    /// <param name="time">Seconds; 0 for a pace of its own choosing.</param>
    public void SetMoveTo(float x, float time)
    {
        Layout.StopTweens();
        Layout.MoveToX(x, time == 0 ? Rng.Range(2f, 4f) * StreetsTo(x) : time).Then(AfterMoveTo);
    }

    public void PlaySpineAni(string name, bool loop = true) => Layout.figure.Play(name, loop);

    public void SetRight() => isLeft = false;

    public void SetLeft() => isLeft = true;

    public void FreeDead() => Layout.Destroy();

    float StreetsTo(float x) => Math.Abs(x - Layout.X) / (2 * StreetEnd);

    void WalkTo(float x)
    {
        Layout.Face(left: x < 0);
        SetMoveTo(x, baseSpeed * StreetsTo(x));
    }

    void AfterMoveTo()
    {
        if (!Layout.IsAlive)
            return;
        if (isLeft)
            BearGodController.Instance.MoveDown(this);
        else
            BearGodController.Instance.MoveUp(this);
    }
}
