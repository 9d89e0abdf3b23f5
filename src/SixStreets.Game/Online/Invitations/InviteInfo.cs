namespace SixStreets.Game.Online;

/// <summary>The saved progress on the invitation track.</summary>
public sealed class InviteInfo
{
    public static SavedRecord<InviteInfo> Saved { get; } = new(PrefKeys.Invitations, info => info.invitedFriendsAmount >= 0);

    /// <summary>The number of successful shares.</summary>
    public int invitedFriendsAmount;

    public void LoadData() => invitedFriendsAmount = (Saved.Read() ?? this).invitedFriendsAmount;

    public void SaveData()
    {
        Saved.Write(this);
        Preferences.Flush();
    }
}
