/*
 * Passes the preference keys of staff, guard posts and status to GooglePlayController for saving
 * or loading. Only the key is handed over, so SaveAndUpload writes the roster before it calls
 * CloudSave. Without a controller, uploads and downloads are skipped.
 */
namespace SixStreets.Game.Staffing;

public sealed partial class StaffsController
{
    public void CloudSave()
    {
        Preferences.SetInt(PrefKeys.StaffCount, hiredItemstaffs.Count);
        Preferences.Flush();
        Upload(PrefKeys.Staff);
    }

    public void CloudSaveSecurity() => Upload(PrefKeys.Security);

    public void CloudSaveStatus() => Upload(PrefKeys.StaffStatus);

    public void CloudLoad() => Download(PrefKeys.Staff);

    public void CloudLoadSecurity() => Download(PrefKeys.Security);

    public void CloudLoadStatus() => Download(PrefKeys.StaffStatus);

    static void Upload(string key) => GooglePlayController.Existing?.SaveData(key);

    static void Download(string key) => GooglePlayController.Existing?.LoadData(key);
}
