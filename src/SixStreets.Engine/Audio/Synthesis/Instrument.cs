namespace SixStreets.Engine.Audio;

/// <summary>A sine at a multiple of the note's frequency. It falls to about a third every Decay seconds.</summary>
readonly record struct Overtone(double Ratio, double Gain, double Decay = double.PositiveInfinity);

/// <summary>A band of noise round a multiple of the note's frequency: breath, the tap of a mallet, or all of a shaker.</summary>
readonly record struct Hiss(double Ratio, double Gain, double Decay = double.PositiveInfinity, double Width = 0.7);

/// <summary>A timbre, as overtones and noise under one envelope. Times are in seconds.</summary>
sealed record Instrument(params Overtone[] Overtones)
{
    public Hiss? Hiss { get; init; }

    public double Attack { get; init; } = 0.004;

    /// <summary>How long a note takes to die once it is let go.</summary>
    public double Release { get; init; } = 0.15;

    /// <summary>The depth of the waver that grows on a held note, as a share of its frequency.</summary>
    public double Vibrato { get; init; }

    /// <summary>How sharp a note starts, as a share of its frequency; negative scoops up from below.</summary>
    public double Bend { get; init; }

    /// <summary>The delay from each note of a chord to the next.</summary>
    public double Strum { get; init; }

    /// <summary>How much of it reaches the room's reverberation. Low instruments stay dry, or they would boom.</summary>
    public double Wet { get; init; } = 1;

    /// <summary>Its pitch as a drum, and where its chords start, unless the part says otherwise.</summary>
    public int Home { get; init; } = 55;
}
