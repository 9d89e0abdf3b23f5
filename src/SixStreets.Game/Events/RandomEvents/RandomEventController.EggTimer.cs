namespace SixStreets.Game.Events;

// The countdown to the next monster.
public sealed partial class RandomEventController
{
    public const string EggTimerKey = "eggEventCoolDownTime";

    Routine? eggEventCounter;

    /// <summary>Seconds that are left.</summary>
    public float eggEventCoolDownTimer { get; set; }

    public static bool IsMonsterOut => MonsterController.Instance.freeCount > 0;

    /// <summary>Goes on from the stored seconds, or starts a new period if they have run out and the monster is gone.</summary>
    public void StartEggEventCounter()
    {
        if (Preferences.HasKey(EggTimerKey) && Preferences.GetFloat(EggTimerKey) <= 0 && !IsMonsterOut)
            Preferences.SetFloat(EggTimerKey, EventRules.DrawEggPeriod(Rng.Source));
        eggEventCoolDownTimer =
            Preferences.HasKey(EggTimerKey) ? Preferences.GetFloat(EggTimerKey) : EventRules.DrawEggPeriod(Rng.Source);
        StopEggEventCounter();
        eggEventCounter = StartRoutine(CountDownToMonster());
    }

    public void StopEggEventCounter() => eggEventCounter?.Stop();

    protected override void OnQuit()
    {
        if (eggEventCounter == null)
            return;
        Preferences.SetFloat(EggTimerKey, eggEventCoolDownTimer);
        NotificationController.instance?.SetNotification(eggEventCoolDownTimer, "NOTIFICATION_EGG_EVENT".Tr());
    }

    IEnumerable<Wait> CountDownToMonster()
    {
        for (; eggEventCoolDownTimer > 0; eggEventCoolDownTimer--)
            yield return Wait.Seconds(1);

        // Thieves who are all fleeing make no monster, so it may take more than one try.
        while (!IsMonsterOut)
        {
            // Before the attack, for one that is refused starts this timer again.
            eggEventCoolDownTimer = 0;
            Preferences.SetFloat(EggTimerKey, 0);
            MonsterController.Instance.FroceFakeCustomToMoster(isFirst: false);
            yield return Wait.Seconds(1);
        }
    }
}
