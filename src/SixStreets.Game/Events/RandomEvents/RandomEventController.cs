using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Events;

/// <summary>Owns the open events. This file rolls them; making them, saving them and the egg timer have a file each.</summary>
public sealed partial class RandomEventController() : Controller<RandomEventController, RandomEventBar>(new())
{
    const string NoAlertKey = "noAlertCount";
    const double RestoreDelay = 2, CatchUpDelay = 3;

    /// <summary>Side missions, collections and air drops, oldest first.</summary>
    public readonly List<RandomEvent> randomEventList = [];

    Routine? randomEventCounter;

    /// <summary>Seconds to the next roll.</summary>
    public float eventCoolDownTimer { get; private set; }

    /// <summary>The one sale or job seeker. The slot is taken until its button has gone.</summary>
    public RandomEvent? workerEvent { get => field is { Node.IsDestroyed: false } ? field : null; private set; }

    /// <summary>The one rebuild.</summary>
    public RandomEvent? eggEvent { get => field is { Node.IsDestroyed: false } ? field : null; private set; }

    /// <summary>Every open event, in the order of the bar.</summary>
    public IEnumerable<RandomEvent> OpenEvents =>
        randomEventList.Append(workerEvent).Append(eggEvent).OfType<RandomEvent>().Where(each => !each.IsClosed);

    public bool HasRoom => randomEventList.Count < EventRules.MostListed;

    static HouseController Town => HouseController.Instance;

    static GameManager Game => GameManager.Instance;

    public static RandomEventType RandomPickRandomEvent() => EventRules.TypeOf(Rng.Range(1, 101));

    public static bool CheckAllHouseRebuilded() => !Town.houses.Exists(house => house.IsBroken);

    public void StartRandomEventCounter()
    {
        StopRandomEventCounter();
        randomEventCounter = StartRoutine(RollForEver());
    }

    public void StopRandomEventCounter() => randomEventCounter?.Stop();

    /// <summary>Makes up for the rolls that were missed while the game was closed.</summary>
    public void CheckGenerateEvent()
    {
        if (!Features.IsUnlocked(FeatureLocks.RandomEvent))
            return;
        if (StoredTime.FromTicks(Preferences.GetString(PrefKeys.RandomEventTime)) is { } last)
        {
            var away = Clock.Now - last;
            if (away.TotalSeconds <= EventRules.RollSeconds)
                return;
            int missed = EventRules.MissedRolls(away);
            Log.Error("numbersOfTrigger = " + missed);
            for (int left = Math.Min(missed, EventRules.MostListed - randomEventList.Count); left > 0; left--)
                TriggerRandomEvent(RandomPickRandomEvent());
            eventCoolDownTimer = EventRules.RollSeconds;
        }
        StampTime();
        Preferences.Flush();
    }

    /// <summary>Notes that something has happened on the bar: the next catch-up counts from now.</summary>
    public static void StampTime() => Preferences.SetString(PrefKeys.RandomEventTime, StoredTime.ToTicks(Clock.Now));

    protected override void OnCreated()
    {
        KeepDamagedAside();
        ReserveSavedIds();
        StartRandomEventCounter();
    }

    protected override void OnFirstFrame()
    {
        DelayAction(RestoreDelay, ReadRandomEvent);
        DelayAction(CatchUpDelay, CheckGenerateEvent);
        Preferences.SetInt(NoAlertKey, Preferences.GetInt(NoAlertKey));
        StartEggEventCounter();
    }

    IEnumerable<Wait> RollForEver()
    {
        while (true)
        {
            for (eventCoolDownTimer = EventRules.RollSeconds; eventCoolDownTimer > 0; eventCoolDownTimer--)
                yield return Wait.Seconds(1);
            var type = RandomPickRandomEvent();
            if (HasRoom || type is Deco or Staff_Self_Recommendation)
                TriggerRandomEvent(type);
            else
                Log.Info("randomEventList is Full !!");
        }
    }
}
