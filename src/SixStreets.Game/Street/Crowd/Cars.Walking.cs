namespace SixStreets.Game.Street;

// Crossing the street, at a stroll or in a panic.
public sealed partial class Cars
{
    /// <summary>From end to end. A walker goes on for half as far again, well out of sight, before it is taken back.</summary>
    const float Crossing = 1200;

    const float QueueChance = 0.75f;

    /// <summary>Shares of the time that a stroll would take.</summary>
    const float Stroll = 1, Hurry = 0.5f, Bolt = 0.1f;

    /// <summary>While it is set, every new walker runs across.</summary>
    public bool isAttackMode { get; private set; }

    static float PanicSeconds => Rng.Range(3f, 5f);

    public void CreateRight(CharacterController walker) => Start(walker, XLeft, XRight);

    public void CreateLeft(CharacterController walker) => Start(walker, XRight, XLeft);

    /// <summary>Sends a walker off the street.</summary>
    public static void SetMoveTo(CharacterController walker, float x, float time) => SetMoveToAi(walker, x, time, AfterMoveTo);

    public static void SetMoveToAi(CharacterController walker, float x, float time, Action<CharacterController>? arrived = null)
    {
        walker.Layout.StopTweens();
        walker.Layout.MoveToX(x, time).Then(() => arrived?.Invoke(walker));
    }

    /// <summary>Goes on to the end of the street, in this share of the time that a stroll would take.</summary>
    public static void GoContinue(CharacterController walker, float share) =>
        SetMoveTo(walker, walker.targetX, SecondsTo(walker, walker.targetX) * share);

    public static void AfterMoveTo(CharacterController walker)
    {
        walker.Unlist();
        Town.DecCustomer();
        CustomerController.Instance.Collect(walker.Layout);
    }

    public void ChangeToAttackMode()
    {
        if (isAttackMode)
            return;
        isAttackMode = true;
        foreach (var walker in Walkers)
        {
            AbandonQueue(walker);
            walker.SetState(Bubble.None);
            Scare(walker);
            SetMoveTo(walker, walker.targetX, PanicSeconds);
        }
    }

    public void ChangeToNormalMode() => isAttackMode = false;

    /// <summary>A thief who has been found out makes off.</summary>
    public void ChangeCharToFearRun(CharacterController thief)
    {
        // A partner of long ago may be on another crossing by now, with a meeting of its own.
        if (thief.meetChar?.meetChar == thief)
            thief.meetChar.meetChar = null;
        thief.meetChar = null;
        thief.PlayAhead("Run01");
        GoContinue(thief, Hurry);
    }

    static float SecondsTo(CharacterController walker, float x) => Math.Abs(walker.X - x) / walker.walkDistance;

    static void Scare(CharacterController walker)
    {
        walker.IsFear = true;
        walker.PlayAhead("RunScary01");
        walker.SetEmoji(CustomerController.ScaredEmoji);
    }

    void Start(CharacterController walker, Node from, Node to)
    {
        walker.Layout.At(from.X - to.X, 0).Scaled(1).SetParent(to);
        (walker.startX, walker.targetX, walker.IsLeft, walker.meetChar) = (walker.X, to.X, to == XLeft, null);
        bool panics = !walker.IsAngry && (isAttackMode || walker.IsFear);
        float seconds = panics ? PanicSeconds : Rng.Range(7f, 12f);
        walker.walkDistance = Crossing / seconds;
        walker.PlayWalk();

        if (walker.IsAngry)
        {
            walker.SetEmoji(CustomerController.AngryEmoji);
        }
        else if (panics && walker.IsFake)
        {
            walker.IsFear = true;
            walker.PlayAhead("Run01");
        }
        else if (panics)
        {
            Scare(walker);
        }
        else if (HeadForQueue(walker, to) || Meet(walker, oncoming: from))
        {
            return;
        }
        SetMoveTo(walker, walker.targetX, seconds);
    }
}
