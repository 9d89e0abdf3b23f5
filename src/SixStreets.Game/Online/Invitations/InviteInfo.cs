namespace SixStreets.Game.Online;

/// <summary>The saved progress on the invitation track.</summary>
public sealed class InviteInfo
{
    static readonly SavedRecord<InviteInfo> saved = new(PrefKeys.Invitations, info => info.invitedFriendsAmount >= 0);

    /// <summary>The number of successful shares.</summary>
    public int invitedFriendsAmount;

    public void LoadData() => invitedFriendsAmount = (saved.Read() ?? this).invitedFriendsAmount;

    public void SaveData()
    {
        saved.Write(this);
        Preferences.Flush();
    }
}
