namespace SixStreets.Game.Events;

/// <summary>The running sale. It is saved apart from its event, so that the hour goes on after a restart.</summary>
public sealed record SaleHour(int PropsId, DateTime Start, DateTime End)
{
    const string PropsKey = "OnSalePropsId", StartKey = "OnSaleStartTime", EndKey = "OnSaleEndTime";
    const string NoTime = "0";

    /// <summary>Null when no sale runs, or its times cannot be read.</summary>
    public static SaleHour? LoadData() => Time(StartKey) is { } start && Time(EndKey) is { } end
        ? new(Math.Max(Preferences.GetInt(PropsKey, 1), 1), start, end)
        : null;

    public static void ResetSaveData() => Write(1, NoTime, NoTime);

    public void SaveData() => Write(PropsId, StoredTime.ToTicks(Start), StoredTime.ToTicks(End));

    static DateTime? Time(string key) => StoredTime.FromTicks(Preferences.GetString(key)) is { Ticks: > 0 } time ? time : null;

    static void Write(int propsId, string start, string end)
    {
        Preferences.SetInt(PropsKey, propsId);
        Preferences.SetString(StartKey, start);
        Preferences.SetString(EndKey, end);
    }
}
