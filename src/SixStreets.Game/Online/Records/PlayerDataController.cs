namespace SixStreets.Game.Online;

/// <summary>Takes a snapshot and keeps nothing of it, which leaves the street count within its limit.</summary>
public sealed class PlayerDataController : Behaviour
{
    public void SavePlayerData() => PlayerData.FromPreferences();
}
