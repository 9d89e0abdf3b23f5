/*
 * Maps the instrument names used in scores to their timbres. ScoreReader looks a name up when it
 * reads a part, and takes Home as the part's pitch unless the line gives another. The arranger
 * then spreads chords by Strum, and the synthesiser uses Release and Wet to size and mix the
 * result. The table is filled once and shared by all scores, even while some render in the
 * background, so the instruments and their overtone arrays must not be changed afterwards.
 */
namespace SixStreets.Engine.Audio;

/// <summary>The band. High overtones are weak and die first, which is what keeps every one of them mellow.</summary>
static class Instruments
{
    /// <summary>
    /// Two overtones nearly in tune beat slowly: at 440 Hz, the lute's 1 and 1.004 lie 1.76 Hz
    /// apart. Where the decay is left out, as in pad, whistle and wind, the sound does not die away
    /// while held. Gains set the balance between instruments, not the final loudness, as the
    /// synthesiser scales the whole mix to the score's level. A band of noise follows the pitch, so
    /// Home places it: the shaker's 110 is about 4,700 Hz, the wind's 79 about 784.
    /// </summary>
    static readonly Dictionary<string, Instrument> all = new()
    {
        // Plucked
        ["guitar"] = new(
            new(1, 0.8, 0.6), new(2, 0.42, 0.4), new(3, 0.24, 0.26), new(4, 0.1, 0.18), new(5, 0.07, 0.12))
        { Strum = 0.013, Release = 0.25 },
        ["harp"] = new(new(1, 0.9, 0.6), new(2, 0.28, 0.35), new(3, 0.11, 0.2), new(4, 0.04, 0.1))
        { Strum = 0.025, Release = 0.9 },
        ["lute"] = new(
            new(1, 0.6, 0.45), new(1.004, 0.25, 0.45), new(2, 0.45, 0.28), new(3, 0.3, 0.17), new(4, 0.17, 0.11),
            new(6, 0.08, 0.06))
        { Strum = 0.015, Release = 0.3, Bend = -0.02 },
        ["pizzicato"] = new(new(1, 1, 0.15), new(2, 0.5, 0.1), new(3, 0.22, 0.06), new(4, 0.1, 0.04))
        { Attack = 0.007, Strum = 0.005, Release = 0.25 },
        ["bass"] = new(new(1, 0.8, 0.8), new(2, 0.42, 0.45), new(3, 0.18, 0.25), new(4, 0.07, 0.14))
        { Attack = 0.01, Release = 0.12, Wet = 0.15, Home = 40 },

        // Struck
        ["piano"] = new(
            new(1, 0.6, 0.95), new(1.002, 0.25, 0.95), new(2, 0.3, 0.6), new(3, 0.13, 0.35), new(4.01, 0.06, 0.2))
        { Strum = 0.007, Release = 0.35 },
        ["marimba"] = new(new(1, 1.1, 0.28), new(4, 0.2, 0.06), new(9.9, 0.04, 0.015))
        { Hiss = new(2, 0.12, 0.008), Attack = 0.003, Release = 0.6 },
        ["kalimba"] = new(new(1, 1, 0.45), new(2, 0.1, 0.2), new(3, 0.05, 0.12), new(5.9, 0.09, 0.035))
        { Attack = 0.003, Strum = 0.01, Release = 0.7 },
        ["bell"] = new(new(1, 0.8, 0.8), new(1.003, 0.12, 0.8), new(2, 0.2, 0.45), new(3, 0.05, 0.25), new(4.02, 0.09, 0.14))
        { Attack = 0.003, Strum = 0.012, Release = 1.2 },

        // Blown and bowed
        ["flute"] = new(new(1, 0.55, 3), new(2, 0.13, 2), new(3, 0.05, 1.5), new(4, 0.012, 1))
        { Hiss = new(2, 0.035, 0.25), Attack = 0.045, Release = 0.14, Vibrato = 0.005, Bend = -0.008 },
        ["reed"] = new(new(1, 0.52, 3), new(2, 0.04, 2), new(3, 0.19, 2), new(5, 0.06, 1.2), new(7, 0.015, 0.8))
        { Attack = 0.035, Release = 0.12, Vibrato = 0.003 },
        ["accordion"] = new(
            new(1, 0.44, 3), new(1.004, 0.14, 3), new(2, 0.2, 3), new(2.008, 0.08, 3), new(3, 0.11, 2), new(4, 0.05, 2))
        { Attack = 0.04, Release = 0.1 },
        ["horn"] = new(new(1, 0.48, 2), new(2, 0.3, 1.5), new(3, 0.15, 1), new(4, 0.06, 0.6), new(5, 0.02, 0.4))
        { Attack = 0.03, Release = 0.13, Vibrato = 0.003, Bend = -0.03 },
        ["pad"] = new(new(0.998, 0.14), new(1.001, 0.32), new(2.003, 0.11), new(2.997, 0.04))
        { Attack = 0.4, Release = 0.6 },

        // Percussion
        ["kick"] = new(new(1, 1, 0.075), new(2, 0.2, 0.03)) { Bend = 1, Wet = 0.1, Home = 36 },
        ["drum"] = new(new(1, 1, 0.085), new(1.6, 0.3, 0.04), new(2.3, 0.14, 0.025))
        { Hiss = new(5, 0.2, 0.012), Attack = 0.002, Release = 0.3, Bend = 0.25, Wet = 0.5, Home = 50 },
        ["block"] = new(new(1, 1, 0.024), new(2.4, 0.25, 0.01)) { Hiss = new(2, 0.25, 0.005), Attack = 0.0015, Home = 79 },
        ["shaker"] = new() { Hiss = new(1, 1.2, 0.03), Attack = 0.014, Wet = 0.5, Home = 110 },
        ["brush"] = new() { Hiss = new(1, 1, 0.06, 1.2), Attack = 0.005, Release = 0.25, Home = 94 },
        ["sleigh"] = new(new(1, 0.3, 0.09), new(1.13, 0.3, 0.07), new(1.31, 0.25, 0.08), new(1.58, 0.2, 0.06))
        { Hiss = new(1.5, 0.8, 0.06, 0.4), Attack = 0.008, Release = 0.3, Home = 103 },

        // For effects
        ["bubble"] = new(new(1, 1, 0.05), new(2, 0.12, 0.025)) { Bend = -0.45, Attack = 0.003 },
        ["whistle"] = new(new(1, 0.6), new(2, 0.05)) { Attack = 0.02, Release = 0.08, Vibrato = 0.012 },
        ["wind"] = new() { Hiss = new(1, 0.6, Width: 0.5), Attack = 0.15, Release = 0.3, Home = 79 },
    };

    /// <summary>
    /// Case matters. An unknown name gives null, which ScoreReader reports with its line. A name
    /// must be a single word, as a part's line is split at spaces.
    /// </summary>
    public static Instrument? Find(string name) => all.GetValueOrDefault(name);
}
