namespace SixStreets.Server;

/// <summary>A pending mail, under the names that the game reads.</summary>
public sealed record MailRecord(string serialNumber, string deviceId, int reward_type, string amount, string getDate, int getIt);

/// <summary>Reward mail, addressed to devices. A mail is posted, delivered by a check, and claimed once.</summary>
public sealed class MailStore(Database database)
{
    /// <returns>The mail's serial number.</returns>
    public long Post(string deviceId, MailReward reward) => database.Query(
        "INSERT INTO mails (device_id, reward_type, amount, posted_at) VALUES ($1, $2, $3, datetime()) RETURNING serial",
        row => row.GetInt64(0), deviceId, reward.Code, reward.Amount)[0];

    /// <summary>The device's pending mail, oldest first.</summary>
    public List<MailRecord> Deliver(string deviceId)
    {
        database.Run("UPDATE mails SET delivered = 1 WHERE device_id = $1 AND NOT delivered", deviceId);
        return database.Query(
            """
            SELECT serial, reward_type, amount, posted_at FROM mails
            WHERE device_id = $1 AND delivered AND claimed_at IS NULL ORDER BY serial
            """,
            row => new MailRecord(row.GetString(0), deviceId, row.GetInt32(1), row.GetString(2), row.GetString(3), 0), deviceId);
    }

    public bool TryClaim(string deviceId, long serial) => 0 < database.Run(
        "UPDATE mails SET claimed_at = datetime() WHERE device_id = $1 AND serial = $2 AND claimed_at IS NULL", deviceId, serial);

    /// <summary>The game pays only the mails that it lists, so one posted since its check stays pending.</summary>
    public bool TryClaimDelivered(string deviceId) => 0 < database.Run(
        "UPDATE mails SET claimed_at = datetime() WHERE device_id = $1 AND delivered AND claimed_at IS NULL", deviceId);
}
