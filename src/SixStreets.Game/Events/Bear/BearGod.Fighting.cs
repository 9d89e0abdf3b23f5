namespace SixStreets.Game.Events;

// The bear can stand in for a street monster, though no visit has it fight.
public sealed partial class BearGod
{
    public enum AttackMode { NONE, ATTACK }

    public AttackMode attackMode { get; private set; }

    public int hp { get; private set; } = 1000;

    public int hpLim { get; private set; } = 1000;

    public int ap { get; private set; } = 100;

    /// <summary>Takes the strength of a row of the monster table, at the player's rank.</summary>
    public void Init(int index)
    {
        var kind = MonsterController.Instance.monsterDataList[index];
        int rank = GameManager.Instance.totalStars;
        hp = hpLim = kind.HealthAt(rank);
        ap = kind.AttackAt(rank);
        tapCount = 0;
        Setup();
    }

    public void Setup() => Layout.figure.Skin = $"en{Rng.Range(1, 3):000}";

    public void ReRun()
    {
        Layout.StopTweens();
        if (attackMode == AttackMode.ATTACK)
        {
            PlaySided("Attack", left: false);
            return;
        }
        SetRun();
        SetMoveTo(isLeft ? -StreetEnd : StreetEnd, 0);
    }

    public void PlayAttack()
    {
        (attackMode, Layout.Active) = (AttackMode.ATTACK, true);
        PlaySided("Attack", left: false);
    }

    /// <summary>It runs free on its street again.</summary>
    public void EndAttack()
    {
        attackMode = AttackMode.NONE;
        ReRun();
    }

    public void AttackSecurity() => PlaySided("Attack", isLeft);

    public void SetRun() => PlaySided("Run", isLeft);

    public void SetIdle() => PlaySided("Idle", isLeft);

    public void GetHitBySecurity(int damage)
    {
        hp = Math.Max(0, hp - damage);
        PlaySided("GetHit", isLeft);
    }

    void PlaySided(string clip, bool left)
    {
        // These clips turn the figure by themselves.
        Layout.Face(left: false);
        PlaySpineAni(clip + (left ? "_L" : "_R"));
    }
}
