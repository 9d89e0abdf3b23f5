namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    /// <summary>Puts an event on the bar as a start from a save that holds it would.</summary>
    public static RandomEvent RestoreEvent(Player player, EventRecord record)
    {
        var events = RandomEventController.Instance;
        record.eventId = events.OpenEvents.Select(each => each.data.eventId).Append(100).Max() + 1;
        RandomEventController.SaveEventToPlayerPrebs(record.Format(), record.eventId);
        events.ReadRandomEvent();
        player.Wait(0.5);
        return events.OpenEvents.Single(each => each.data.eventId == record.eventId);
    }

    /// <summary>Makes an event as a roll of that type would, and waits for its button.</summary>
    public static RandomEvent RollEvent(Player player, RandomEventType type)
    {
        var events = RandomEventController.Instance;
        var before = events.OpenEvents.ToList();
        events.TriggerRandomEvent(type);
        player.Wait(0.5);
        return events.OpenEvents.Except(before).FirstOrDefault()
            ?? throw new PlaytestException($"No {type} event can be made now.");
    }

    public static void BreakHouse(House house) =>
        (house.attackState, house.data.attackState, house.data.lifeTime) = (AttackState.BREAK, AttackState.BREAK, 0);
}
