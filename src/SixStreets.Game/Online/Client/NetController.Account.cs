using SixStreets.Server;

namespace SixStreets.Game.Online;

// The account: binding, the transfer between devices, single values and the check at start-up.
public sealed partial class NetController
{
    static readonly (string Reason, string Term)[] downloadRefusals =
    [
        (ServerReplies.NotRegistered, "ACCOUNT_NOT_REGISTERED"),
        (ServerReplies.Corrupted, "ACCOUNT_DATA_CORRUPTED"),
        (ServerReplies.Archived, "DATA_INHERITED"),
    ];

    public void FBLoginUpdate(Action? callback = null) =>
        Post(ServerPaths.Bind, JsonHelper.RecordToJson(FBLoginInfo.Stored), reply =>
        {
            if (reply.Failed)
                TellNetworkError(reply, Log.Info);
            else
                callback?.Invoke();
        });

    /// <summary>Uploads a save bundle. The caller has switched the waiting overlay on.</summary>
    public void InheritanceSave(string data) => Post(Versioned(ServerPaths.Upload), data, reply =>
    {
        OnlineNotice.StopWaiting();
        if (reply.Failed)
            TellNetworkError(reply, Log.Error);
        else if (ConcludeUpload(reply.Text))
            WriteErrorLog("ErrorLog_SAVE.txt", data);
    });

    /// <summary>Downloads an account's bundle and restores it. The caller has switched the waiting overlay on.</summary>
    /// <param name="callback">Runs if the server refuses.</param>
    public void InheritanceLoad(string userName, Action? callback = null) =>
        Post(Versioned(ServerPaths.Download), JsonHelper.ToJson([userName, DeviceId]), reply =>
        {
            OnlineNotice.StopWaiting();
            if (reply.Failed)
            {
                TellNetworkError(reply, Log.Error);
                return;
            }
            if (IsRefusal(reply.Text))
                ConcludeRefusedDownload(reply.Text, callback);
            else
                SaveFileController.Instance.LoadAllInheritanceData(reply.Text);
            WriteErrorLog("ErrorLog_LOAD.txt", reply.Text);
        });

    public void SaveMinorToServer(DataPrefab[] data, Action? callBack = null) =>
        Post(ServerPaths.SingleValues, JsonHelper.ToJson(data), reply =>
        {
            if (reply.Failed)
            {
                TellNetworkError(reply, Log.Error);
                OnlineNotice.StopWaiting();
            }
            else if (!IsRefusal(reply.Text))
            {
                callBack?.Invoke();
            }
        });

    /// <param name="callback">
    /// Starts the game, even after a network error, but not if the account has moved, nor once the title has gone: the player
    /// may have started it again while this check was still under way, and the notice of an error skips it likewise.
    /// </param>
    public void CheckCurrentDeviceIsInherited(Action? callback) =>
        Post(ServerPaths.TakeoverCheck, JsonHelper.ToJson([Preferences.GetString(PrefKeys.UserId), DeviceId]), reply =>
        {
            OnlineNotice.StopWaiting();
            if (reply.Failed)
                TellNetworkError(reply, Log.Error, callback);
            else if (IsRefusal(reply.Text))
                OnlineNotice.Show("DATA_INHERITED", ForgetAccount);
            else
                callback.WhileOwnersLive()?.Invoke();
        });

    static string Versioned(string path) => $"{path}{Services.Settings.AppVersion}.php";

    static bool IsRefusal(string text) => text.Contains(ServerReplies.Fatal);

    static void TellNetworkError(WebReply reply, Action<string> log, Action? afterClose = null)
    {
        log(reply.Error);
        OnlineNotice.NetworkError(afterClose);
    }

    /// <summary>False for a reply that means nothing.</summary>
    static bool ConcludeUpload(string text)
    {
        if (text == ServerReplies.Saved)
        {
            OnlineNotice.Show("DATA_SAVED_SUCESSFULLY");
            Preferences.SetInt(PrefKeys.LegalUserId, 1);
            Preferences.Flush();
        }
        else if (!IsRefusal(text))
        {
            return false;
        }
        else if (text.Contains(ServerReplies.IllegalDevice))
        {
            OnlineNotice.Show("DATA_INHERITED");
        }
        else
        {
            MsgDialogController.Existing?.OpenDialog("CONTACT_US_WITH_SC".Tr(), text);
        }
        return true;
    }

    static void ConcludeRefusedDownload(string text, Action? callback)
    {
        // The box shows one notice at a time, so of several reasons the first is told.
        if (downloadRefusals.FirstOrDefault(refusal => text.Contains(refusal.Reason)).Term is { } term)
            OnlineNotice.Show(term);
        Preferences.DeleteKey(PrefKeys.UserId);
        callback?.Invoke();
    }

    static void ForgetAccount()
    {
        Preferences.DeleteKey(PrefKeys.UserId);
        Preferences.DeleteKey(PrefKeys.LegalUserId);
        Preferences.Flush();
    }

    /// <summary>Keeps the last transfer's text, for support to ask for.</summary>
    static void WriteErrorLog(string name, string text)
    {
        try
        {
            if (Services.Device is { } device)
                File.WriteAllText(device.PathOf(name), text + "\n");
        }
        catch (Exception problem) when (DataFolder.IsDiskError(problem))
        {
            Log.Warning($"{name} cannot be written: {problem.Message}");
        }
    }

    void Post(string path, string body, Action<WebReply> answer) =>
        Send(new(url + path) { Body = body, Token = FBLoginInfo.Stored.access_token }, answer);
}
