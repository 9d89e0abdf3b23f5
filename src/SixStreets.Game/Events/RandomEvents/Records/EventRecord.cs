using System.Globalization;
using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Events;

/// <summary>One event, and the line of fields in which it is saved. Each type uses a few of the fields.</summary>
public sealed class EventRecord(RandomEventType type)
{
    public const char FieldSeparator = '|';

    public readonly RandomEventType eventType = type;
    public int eventId;

    /// <summary>Mostly translated when the event was made, but sometimes a term.</summary>
    public string title = "", content = "";

    /// <summary>The resource of both the pay and the reward.</summary>
    public ResourceCode coinType;
    public ulong payCoins, rewardCoins;

    /// <summary>Seconds of waiting that are left.</summary>
    public float needTime;

    /// <summary>In percent; 0 until the event is first tapped.</summary>
    public int successRate;

    /// <summary>The lollipops that end the wait at once.</summary>
    public int needStone;

    public EventState eventState;
    public bool eventSuccess;

    /// <summary>Clock ticks of the start of the wait.</summary>
    public long eventDateTime;

    /// <summary>The window of an air drop, a sale or a side mission with a time limit.</summary>
    public DateTime startTime, endTime;

    public int staffId = -1, decoId = -1, villageIndex = -1;
    public long houseUid = -1;
    public int sideMissionId;
    public bool sideMissionIsTimeLimit;

    public bool IsAirDrop => eventType is Air_Drop or Air_Drop_Ads;

    public Reward Pay => new(coinType, payCoins);

    public Reward Reward => new(coinType, rewardCoins);

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Null for a line that is too short or holds something else where a number belongs.</summary>
    public static EventRecord? Parse(string line)
    {
        try
        {
            return Read(new(line.Split(FieldSeparator)));
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            return null;
        }
    }

    public EventRecord Lasting(DateTime now, double seconds)
    {
        (startTime, endTime) = (now, now.AddSeconds(seconds));
        return this;
    }

    public string Format()
    {
        long start = StoredTime.ConvertDataTimeToLong(startTime), end = StoredTime.ConvertDataTimeToLong(endTime);
        object[] fields = eventType switch
        {
            Side_Mission => [start, end, sideMissionId, sideMissionIsTimeLimit ? 1 : 0],
            Staff_Collection =>
            [
                content, payCoins, rewardCoins, needTime, successRate, needStone, (int)eventState, eventSuccess, eventDateTime,
                (int)coinType, staffId,
            ],
            Deco => [decoId, start, end],
            Staff_Self_Recommendation => [staffId],
            Air_Drop or Air_Drop_Ads => [payCoins, (int)coinType, rewardCoins, start, end],
            Egg => [needTime, villageIndex, houseUid, needStone, (int)eventState, eventDateTime, staffId],
            _ => [],
        };
        return string.Join(FieldSeparator, ((object[])[eventId, (int)eventType, title, .. fields]).Select(Write));
    }

    // The format has no escapes.
    static string Write(object value) =>
        Convert.ToString(value, Invariant)!.Replace(FieldSeparator, ' ').Replace(EventRecordText.Terminator, ' ');

    static EventRecord Read(Fields next)
    {
        int id = next.Int();
        var record = new EventRecord((RandomEventType)next.Int()) { eventId = id };
        if (Enum.IsDefined(record.eventType))
            record.ReadDetails(next);
        return record;
    }

    void ReadDetails(Fields next)
    {
        title = next.Text();
        switch (eventType)
        {
            case Side_Mission:
                (startTime, endTime) = (next.Time(), next.Time());
                (sideMissionId, sideMissionIsTimeLimit) = (next.Int(), next.Int() == 1);
                break;
            case Staff_Collection:
                (content, payCoins, rewardCoins) = (next.Text(), next.Number<ulong>(), next.Number<ulong>());
                (needTime, successRate, needStone) = (next.Seconds(), next.Int(), next.Int());
                (eventState, eventSuccess) = (next.State(), next.Text() == "True");
                (eventDateTime, coinType, staffId) = (next.Number<long>(), next.Resource(), next.Int());
                break;
            case Deco:
                // The sale's hour is the salesperson's to keep.
                decoId = next.Int();
                break;
            case Staff_Self_Recommendation:
                staffId = next.Int();
                break;
            case Air_Drop or Air_Drop_Ads:
                (payCoins, coinType, rewardCoins) = (next.Number<ulong>(), next.Resource(), next.Number<ulong>());
                (startTime, endTime) = (next.Time(), next.Time());
                break;
            case Egg:
                (needTime, villageIndex, houseUid, needStone) = (next.Seconds(), next.Int(), next.Number<long>(), next.Int());
                (eventState, eventDateTime, staffId) = (next.State(), next.Number<long>(), next.Int());
                break;
        }
    }

    /// <summary>Hands out a line's fields in turn.</summary>
    sealed class Fields(string[] texts)
    {
        int taken;

        public string Text() => taken < texts.Length ? texts[taken++] : throw new FormatException("A field is missing.");

        public T Number<T>() where T : IParsable<T> => T.Parse(Text(), Invariant);

        public int Int() => Number<int>();

        public float Seconds() => float.Parse(Text(), NumberStyles.Float, Invariant) is var seconds && float.IsFinite(seconds)
            ? seconds
            : throw new FormatException("A wait has no end.");

        public DateTime Time() => StoredTime.ConvertLongToDateTime(Number<long>());

        public EventState State() => (EventState)Within((int)EventState.New, (int)EventState.Finished);

        public ResourceCode Resource() => (ResourceCode)Within((int)ResourceCode.Coins, (int)ResourceCode.LearningPoints);

        int Within(int least, int most) =>
            Int() is var code && code >= least && code <= most ? code : throw new FormatException("A code is unknown.");
    }
}
