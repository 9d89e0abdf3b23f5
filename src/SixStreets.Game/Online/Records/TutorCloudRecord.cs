/*
 * Carries the tutorials' progress between the preferences and a save's JSON. FromPreferences fills
 * a new record and ToPreferences stores one, both through Mirror, which differs just in the
 * direction of the mirror it is handed. Two fields stay outside that list because they do not
 * travel the same way in both directions.
 */
using System.Text.Json.Serialization;

namespace SixStreets.Game.Online;

/// <summary>How far each tutorial has come. Each field mirrors the preference of its name.</summary>
public sealed class TutorCloudRecord
{
    public const string Name = "TutorCloudRecord";

    public int initTutorFinished, puzzleTutorFinished, streetTutorFinished, staffTutorFinished, gachaTutorFinished;
    public int boosterTutorFinished, randomEventTutorFinished, rankTutorFinished, eggTutorFinished, decoTutorFinished;
    public int newVillageTutorFinished, rateAppFinished;

    /// <summary>The record in the games account's cloud does not carry it.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? longPressTutorFinished;

    /// <summary>
    /// Without the long press its field stays null, and the JSON then leaves the name out instead
    /// of writing 0.
    /// </summary>
    public static TutorCloudRecord FromPreferences(bool withLongPress = true)
    {
        var record = new TutorCloudRecord
        {
            randomEventTutorFinished = Preferences.GetInt(PrefKeys.Tutorial.RandomEvent),
            longPressTutorFinished = withLongPress ? Preferences.GetInt(PrefKeys.Tutorial.LongPress) : null,
        };
        record.Mirror(PreferenceMirror.Reading);
        return record;
    }

    /// <summary>The random event's flag is carried, but not written back.</summary>
    public void ToPreferences()
    {
        Mirror(PreferenceMirror.Writing);
        // Null means that the record came without this flag, so the stored preference is left
        // alone; 0 is a value and is written.
        if (longPressTutorFinished is { } finished)
            Preferences.SetInt(PrefKeys.Tutorial.LongPress, finished);
    }

    /// <summary>
    /// The preference's key is the text of the argument, so renaming a field here also changes the
    /// key that is read and written.
    /// </summary>
    void Mirror(PreferenceMirror mirror)
    {
        mirror.Copy(ref initTutorFinished);
        mirror.Copy(ref puzzleTutorFinished);
        mirror.Copy(ref streetTutorFinished);
        mirror.Copy(ref staffTutorFinished);
        mirror.Copy(ref gachaTutorFinished);
        mirror.Copy(ref boosterTutorFinished);
        mirror.Copy(ref rankTutorFinished);
        mirror.Copy(ref eggTutorFinished);
        mirror.Copy(ref decoTutorFinished);
        mirror.Copy(ref newVillageTutorFinished);
        mirror.Copy(ref rateAppFinished);
    }
}
