using System.Text.Json;

namespace SixStreets.Game.DevTools;

/// <summary>Writes a save bundle from a file over the real save, on its first frame. Never ship it in a scene.</summary>
public sealed class TestJson(string path = "Assets/Resources/TestJson.txt") : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (!File.Exists(path))
            return;
        try
        {
            foreach (var entry in JsonHelper.FromJson<SaveFileController.JsonData>(File.ReadAllText(path)))
                Restore(entry.key, entry.jsonValue);
        }
        catch (JsonException)
        {
            Log.Warning($"{path} was restored only as far as it could be read.");
        }
    }

    static void Restore(string key, string value)
    {
        // A real restore unwraps these two; here they are stored as they stand.
        if (key is PrefKeys.UserInfo or PrefKeys.Expedition)
            Preferences.SetString(key, value);
        else
            DownloadedBundle.WriteOf(key, value)?.Invoke();
    }
}
