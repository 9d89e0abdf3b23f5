namespace SixStreets.Game.Street;

/// <summary>
/// One person crossing a street. It is made once and used for many crossings; whatever is delayed for it runs as its own
/// routine, so that nothing meant for one crossing reaches the next.
/// </summary>
public sealed partial class CharacterController : Behaviour, IPooledCustomer
{
    const double TalkBubbleSeconds = 2.5;

    string aniName = "Char0000_";
    bool isFirst = true;

    /// <summary>The speech bubble or the latest effect: there is only ever one.</summary>
    Node? talkBuble;

    /// <summary>How many crossings it has finished.</summary>
    int crossings;

    public CharacterController()
    {
        Layout.Add(this);
        Layout.bubbleImage.Sprite = Looks.bubbleSprite;
        Layout.coinButton.Bind(OnClickCoin);
    }

    public CustomerLayout Layout { get; } = new();

    public bool IsSp { get; private set; }

    public bool IsAngry { get; set; }

    /// <summary>Once scared it runs off, and the rest of its meeting or service is dropped.</summary>
    public bool IsFear { get; set; }

    public bool IsLeft { get; set; }

    /// <summary>Like <see cref="startX"/> and <see cref="targetX"/>, it counts from the edge that it is heading for.</summary>
    public float X => Layout.X;

    public float startX { get; set; }

    public float targetX { get; set; }

    /// <summary>Its speed, in units a second.</summary>
    public float walkDistance { get; set; }

    /// <summary>Whom it meets or has met; itself while it heads for a queue, so that nobody stops it.</summary>
    public CharacterController? meetChar { get; set; }

    /// <summary>The house that it heads for or waits at.</summary>
    public House? queueHouse { get; set; }

    public Node? currentCheckPoint { get; set; }

    /// <summary>Its wait in line and its service.</summary>
    public Routine? queueCallback { get; set; }

    /// <summary>Null in a pool.</summary>
    public Cars? Crowd => Layout.GetAbove<Cars>();

    static CustomerController Looks => CustomerController.Instance;

    public Floor? GetCurrentFloor() => Layout.GetAbove<Floor>();

    public void SetChar(int id) => Dress(id, Looks.GetVillagerById, Looks.SetVillagerById, Looks.GettVillagerAniName(id));

    public void SetSPChar(int id)
    {
        IsSp = true;
        Dress(id, Looks.GetRealSpineCharById, Looks.SetRealSpineCharById, Looks.GetAniName(id));
    }

    public void RenewSpineStaff(Figure? figure) => Layout.Wear(figure ?? StaffObjController.spineStaffMObj());

    /// <summary>Turns into one of the plain townsfolk, and bows.</summary>
    public void SetSkin(int id)
    {
        Layout.spineChar.Skin = Looks.spineChars[id % Looks.spineChars.Length];
        PlaySpineAni(Poses.BowRight);
    }

    public void PlaySpineAni(string name, bool loop = true) => Layout.spineChar.Play(aniName + name, loop);

    public void StopSpineAni() => Layout.spineChar.ClearTracks();

    /// <summary>Loops a clip, named without its side, the way that it is heading.</summary>
    public void PlayAhead(string clip) => PlaySpineAni(clip + (IsLeft ? "_Side_L" : "_Side_R"));

    public void PlayWalk() => PlayAhead(IsFake ? "ThiefWalk01" : "Walk01");

    public void StartTalk()
    {
        EndTalk();
        Layout.Add(talkBuble = new TalkBubble().At(-30, 65));
        CallLater(TalkBubbleSeconds, EndTalk);
    }

    public void EndTalk()
    {
        talkBuble?.Destroy();
        talkBuble = null;
    }

    /// <summary>Gives up its place in line, or its way to one.</summary>
    public void LeaveQueue()
    {
        queueHouse?.customerQueue.Remove(this);
        ForgetQueue();
    }

    /// <summary>As <see cref="LeaveQueue"/>, but the house's list is left to the caller.</summary>
    public void ForgetQueue()
    {
        queueCallback?.Stop();
        (queueCallback, queueHouse) = (null, null);
    }

    public void Reset()
    {
        crossings++;
        IsLeft = IsFake = IsAngry = IsFear = false;
        meetChar = null;
        LeaveQueue();
        StopAllRoutines();
        EndTalk();
        Layout.coinButton.Active = Layout.bubbleImage.Active = Layout.coinImage.Active = true;
        Layout.reward.Active = false;
        Layout.bubbleImage.Sprite = Looks.bubbleSprite;
    }

    void Dress(int id, Func<int, Figure> make, Action<Figure, int> reskin, string prefix)
    {
        if (isFirst)
            RenewSpineStaff(make(id));
        else
            reskin(Layout.spineChar, id);
        (isFirst, aniName) = (false, prefix);
    }

    void ShowEffect(Func<Node, Node> effect)
    {
        EndTalk();
        talkBuble = effect(Layout).At(0, 75);
    }
}
