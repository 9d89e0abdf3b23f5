namespace SixStreets.Server;

/// <summary>An account exists from its first upload, and belongs to one device at a time.</summary>
sealed class AccountStore(Database database)
{
    public void Bind(string userId) => database.Run("INSERT OR IGNORE INTO bindings VALUES ($1, datetime())", userId);

    public string? OwnerOf(string userId) => database.Text("SELECT device_id FROM accounts WHERE user_id = $1", userId);

    public string? BundleOf(string userId) => database.Text("SELECT bundle FROM accounts WHERE user_id = $1", userId);

    /// <summary>False if the account belongs to another device.</summary>
    public bool TrySave(string userId, string deviceId, string bundle) => 1 == database.Run(
        "INSERT INTO accounts VALUES ($1, $2, $3) ON CONFLICT (user_id) DO UPDATE SET bundle = $3 WHERE device_id = $2",
        userId, deviceId, bundle);

    /// <returns>The bundle as it stands at the moment of the move.</returns>
    public string? MoveTo(string userId, string deviceId) =>
        database.Text("UPDATE accounts SET device_id = $2 WHERE user_id = $1 RETURNING bundle", userId, deviceId);

    /// <summary>These name no device and may come from a former owner, so they are never merged into the bundle.</summary>
    public void SaveSingleValue(string userId, string key, string value) =>
        database.Run("INSERT OR REPLACE INTO single_values VALUES ($1, $2, $3)", userId, key, value);
}
