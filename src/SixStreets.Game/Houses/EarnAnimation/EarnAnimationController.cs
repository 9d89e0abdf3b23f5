namespace SixStreets.Game.Houses;

/// <summary>Lets each thing that a house earns rise from its roof in turn. The rarer its staff, the more it glitters.</summary>
public sealed class EarnAnimationController(House house) : Behaviour
{
    const double ClipSeconds = 1.5;
    const float RiseHeight = 120;

    /// <summary>The range of the pause between two clips, in seconds.</summary>
    const float MinTime = 1.5f, MaxTime = 4;

    readonly AmountView amount = new(style: TextStyles.OnColor) { Alpha = 0 };
    readonly Animator animator = new("Idle");

    /// <summary>A place in the house's <see cref="House.earnResourceList"/>.</summary>
    int currentEarnAnimationIndex = -1;

    /// <summary>Plays the next clip after a pause. Every clip calls this as it ends.</summary>
    public void ChangeEarnAnimation() => StartRoutine(PlayNext());

    protected override void OnCreated()
    {
        foreach (var (index, clips) in HouseController.Instance.resoucreClipsName.animationClips.Index())
        {
            foreach (var code in HouseEarnPerSec.Codes)
            {
                animator.Clip(clips[code], ClipSeconds, Rise)
                    .Event(clips[code], 0, () => Begin(code, rarity: index + 1))
                    .Event(clips[code], 1, ChangeEarnAnimation);
            }
        }
        Node.With(amount).With(animator);
    }

    protected override void OnEnabled()
    {
        amount.Alpha = 0;
        ChangeEarnAnimation();
    }

    IEnumerable<Wait> PlayNext()
    {
        yield return Wait.Seconds(Rng.Range(MinTime, MaxTime));
        yield return Wait.Until(() => house.earnResourceList.Count > 0);
        currentEarnAnimationIndex = (currentEarnAnimationIndex + 1) % house.earnResourceList.Count;
        animator.Play(house.earnResourceList[currentEarnAnimationIndex]);
    }

    void Begin(ResourceCode code, int rarity)
    {
        amount.Show(code, "+" + house.houseEarnPerSec[code].Display);
        if (rarity > 1)
            Effects.Sparkles(Node, width: 50 * rarity).Scaled(0.3f + 0.12f * rarity).At(0, RiseHeight / 2).SendToBack();
    }

    void Rise(float progress)
    {
        amount.Y = RiseHeight * Ease.Out.Apply(progress);
        amount.Scale = new(float.Lerp(0.5f, 1, Ease.OutBack.Apply(progress * 6)));
        amount.Alpha = Math.Min(1, (1 - progress) * 4);
    }
}
