namespace SixStreets.Game.Events;

// The events' records, which are written as they change.
public sealed partial class RandomEventController
{
    public const string RecordsKey = "RandomEvents";

    int totalEventId = 1;

    static string SavedText => Preferences.GetString(RecordsKey);

    public static void SaveEventToPlayerPrebs(string dataString, int eventId) =>
        Store(EventRecordText.Put(SavedText, eventId, dataString));

    public static void UpdateRandomEventFromPlayerPrebs(RandomEvent randomEvent)
    {
        if (Preferences.HasKey(RecordsKey))
            Store(EventRecordText.Replace(SavedText, randomEvent.data.eventId, randomEvent.data.Format()));
    }

    /// <summary>Removes a record, and closes the gap that its button leaves.</summary>
    public void DeleteRandomEventFromPlayerPrebs(int eventId)
    {
        if (!Preferences.HasKey(RecordsKey))
            return;
        Store(EventRecordText.Remove(SavedText, eventId));
        StartRoutine(Layout.RemoveItem(OpenEvents));
    }

    /// <summary>Brings back the saved events that are not on the bar yet.</summary>
    public void ReadRandomEvent()
    {
        ReserveSavedIds();
        var shown = OpenEvents.Select(each => each.data.eventId).ToHashSet();
        foreach (var record in EventRecordText.Read(SavedText).Where(each => !shown.Contains(each.eventId) && IsKnown(each)))
        {
            var restored = AddButton(record);
            if (record.eventType == RandomEventType.Egg)
            {
                Log.Error($"{(int)record.eventState}");
                restored.CheckAllHouseRebuilded();
            }
            restored.StartActive();
        }
        Layout.SetChildenPosition(OpenEvents);
    }

    /// <summary>Whether the staff member or the decoration that a record names is in the tables.</summary>
    static bool IsKnown(EventRecord record) => record.eventType switch
    {
        RandomEventType.Staff_Self_Recommendation => StaffsController.Instance.GetStaffById(record.staffId) != null,
        RandomEventType.Deco => DecoInfoController.Instance.GetDecoinfoById(record.decoId) != null,
        _ => record.staffId <= StaffsController.Instance.staffs.Count,
    };

    static void Store(string text)
    {
        Preferences.SetString(RecordsKey, text);
        Preferences.Flush();
    }

    /// <summary>Keeps a damaged text aside, and goes on with the records that can be read.</summary>
    static void KeepDamagedAside()
    {
        if (EventRecordText.Mended(SavedText) is { } readable)
        {
            Core.SavedText.SetAside(RecordsKey, SavedText, "a record is damaged or cut short");
            Store(readable);
        }
    }

    // Also before the events are back, or one made in those first seconds would overwrite a saved one.
    void ReserveSavedIds()
    {
        foreach (var record in EventRecordText.Read(SavedText))
            totalEventId = Math.Max(totalEventId, record.eventId + 1);
    }
}
