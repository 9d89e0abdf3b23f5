/*
 * Stops two oncoming walkers 130 apart and plays the scene between them. Meet ties them through
 * meetChar and sends both to their spots. On arrival each runs StartMeetToTalk for itself, which
 * picks a chat, a fright or a plain walk on. The scenes end in GoContinue, unless fear has taken
 * over in the meantime.
 */
namespace SixStreets.Game.Street;

// Two walkers who come from opposite ends stop for a chat, unless one of them turns out to be a thief.
public sealed partial class Cars
{
    const float TalkingDistance = 130;
    const double ChatSeconds = 3, MuggingSeconds = 0.8, StartledSeconds = 1;

    static string AnyTalk => Rng.Source.NextSingle() > 0.5f ? "Talk01" : "Talk02";

    /// <summary>Pairs a walker who has just set out with the first one free among those heading for its end.</summary>
    static bool Meet(CharacterController me, Node oncoming)
    {
        foreach (var other in WalkersOf(oncoming))
        {
            // Walkers bound for a queue have themselves as meetChar, so they are passed over too.
            if (other.meetChar != null || other.IsFear || other.IsAngry || (other.IsFake && me.IsFake))
                continue;
            // me stands at the end that other is heading for, so what other has left to walk is
            // the gap between them. With 400 walked at 120 a second, gap is 800, each 335 and time
            // about 1.4 seconds, which is twice other's usual pace.
            float gap = Crossing - Math.Abs(other.X - other.startX);
            float each = (gap - TalkingDistance) / 2;
            float time = each / other.walkDistance / 2;
            if (time <= 0)
                continue;

            float forward = me.IsLeft ? -each : each;
            SetMoveToAi(me, me.X + forward, time, StartMeetToTalk);
            SetMoveToAi(other, other.X - forward, time, StartMeetToTalk);
            (me.meetChar, other.meetChar, me.walkDistance) = (other, me, each / time);
            return true;
        }
        return false;
    }

    static void StartMeetToTalk(CharacterController walker)
    {
        walker.HideState();
        // ChangeCharToFearRun clears the partner's meetChar when a thief is found out on the way
        // here.
        if (walker.meetChar == null)
            StrollOn(walker);
        else if (walker.meetChar.IsFake)
            GetStartled(walker);
        else
            Chat(walker);
    }

    static void GetStartled(CharacterController walker)
    {
        walker.SetEmoji(CustomerController.StartledEmoji);
        if (walker.IsLeft)
            walker.PlayAhead("Idle01");
        UnlessScared(walker, StartledSeconds, () =>
        {
            walker.EndTalk();
            Scare(walker);
            GoContinue(walker, Bolt);
        });
    }

    static void Chat(CharacterController walker)
    {
        walker.PlayAhead(walker.IsFake ? "ThiefAttack01" : AnyTalk);

        // A pair shares one speech bubble.
        bool speaks = walker is { IsFake: false, IsLeft: true };
        if (speaks)
            walker.StartTalk();
        UnlessScared(walker, walker.IsFake ? MuggingSeconds : ChatSeconds, () =>
        {
            if (speaks)
                walker.EndTalk();
            StrollOn(walker);
        });
    }

    static void StrollOn(CharacterController walker)
    {
        walker.ShowState();
        walker.PlayWalk();
        GoContinue(walker, Stroll);
    }

    /// <summary>
    /// Fear may strike during the wait and bring a run of its own, which a new move from action
    /// would cut short.
    /// </summary>
    static void UnlessScared(CharacterController walker, double delay, Action action) => walker.DelayAction(delay, () =>
    {
        if (!walker.IsFear)
            action();
    });
}
