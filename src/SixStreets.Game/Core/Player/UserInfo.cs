namespace SixStreets.Game.Core;

/// <summary>Who the player is, as chosen at character creation.</summary>
public sealed class UserInfo
{
    /// <summary>1 selects the first set of portraits, any other value the second.</summary>
    public int gender;

    /// <summary>The main character's look, from 1.</summary>
    public int mainCharaId;
    public string playerName = "";

    /// <summary>The main character's id in the staff roster; 0 until a character is created.</summary>
    public int mainCharaStaffId;

    public static SavedRecord<UserInfo> Saved { get; } = new(PrefKeys.UserInfo);

    public void SaveData() => Saved.Write(this);
}
