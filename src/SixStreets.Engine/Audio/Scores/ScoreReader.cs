/*
 * Parses a score line by line, then has its notes laid out. ReadLine takes each line as a setting,
 * a part, a section or a row, and rows go into the section begun last. Parts, the section after
 * "like" and the number of steps must come before the lines that rely on them. Tempo, beats, swing
 * and the loop are used only once every line is read, so they may stand anywhere. The fields
 * gather all this, so a reader serves for one score.
 */
namespace SixStreets.Engine.Audio;

/// <summary>Reads a score's settings, parts and sections, and has the <see cref="Arranger"/> turn them into notes.</summary>
sealed class ScoreReader(string file)
{
    readonly Dictionary<string, Part> parts = [];
    readonly Dictionary<string, Section> sections = [];
    Section section = new();
    ScoreLine? loop;
    double tempo = 120, swing, level = -20, room = 0.2;
    int beats = 4, steps = 8;

    public Score Read(string text)
    {
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string[] words = lines[i].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            // Only a word that begins with # starts a comment, so the chord F#m survives.
            words = [.. words.TakeWhile(word => word[0] != '#')];
            if (words.Length > 0)
                ReadLine(new ScoreLine(file, i + 1, words));
        }

        var arranger = new Arranger(tempo, beats, steps, swing);
        // A loop plays its sections in the order named, and a name may recur. Without one, only
        // the section begun last is played, or the unnamed first one if the score names none.
        foreach (var played in loop?.Rest.Select(name => FindSection(loop, name)) ?? [section])
            arranger.Append(played, parts);
        return arranger.Notes.Count > 0
            ? new Score(arranger.Notes, arranger.Seconds, loop != null, level, room)
            : throw new InvalidDataException($"{file}: the score has no notes");
    }

    void ReadLine(ScoreLine line)
    {
        switch (line[0])
        {
            case "tempo": tempo = line.Number(1, 30, 600); break;
            case "beats": beats = (int)line.Number(1, 1, 16); break;
            case "steps": steps = (int)line.Number(1, 1, 64); break;
            case "swing": swing = line.Number(1, 0, 0.5); break;
            case "level": level = line.Number(1, -60, -10); break;
            case "room": room = line.Number(1, 0, 1); break;
            case "loop": loop = line; break;
            case "part": ReadPart(line); break;
            case "section": ReadSection(line); break;
            default: ReadRow(line); break;
        }
    }

    void ReadPart(ScoreLine line)
    {
        var instrument = Instruments.Find(line[2]) ?? throw line.Error($"\"{line[2]}\" is not an instrument");
        var part = new Part(instrument, instrument.Home);
        // Options come in pairs, such as "pan -0.5". A later one overrides an earlier, and a
        // missing value fails in the line's indexer.
        for (int i = 3; i < line.Count; i += 2)
        {
            part = line[i] switch
            {
                "volume" => part with { Volume = line.Number(i + 1, 0, 2) },
                "pan" => part with { Pan = line.Number(i + 1, -1, 1) },
                "from" => part with { From = line.Note(line[i + 1]) },
                "shift" => part with { Shift = (int)line.Number(i + 1, -24, 24) },
                _ => throw line.Error($"a part has no \"{line[i]}\""),
            };
        }
        if (!parts.TryAdd(line[1], part))
            throw line.Error($"there is already a part \"{line[1]}\"");
    }

    void ReadSection(ScoreLine line)
    {
        if (line.Count > 2 && line[2] != "like")
            throw line.Error("only \"like\" and another section may follow a section's name");
        section = new Section(line.Count > 2 ? FindSection(line, line[3]) : null);
        if (!sections.TryAdd(line[1], section))
            throw line.Error($"there is already a section \"{line[1]}\"");
    }

    void ReadRow(ScoreLine line)
    {
        string name = line[0];
        if (name != Section.Chords && !parts.ContainsKey(name))
            throw line.Error($"\"{name}\" is neither a setting nor a part");

        // "as" reuses the bars that another row of this section has so far, inherited ones
        // included. Otherwise a stray "|" at either end makes an empty bar, which ReadBar refuses.
        Bar[] bars = line[1] == "as"
            ? section.Rows.GetValueOrDefault(line[2]) ?? throw line.Error($"this section has no row \"{line[2]}\"")
            : [.. string.Join(' ', line.Rest).Split('|').Select(bar => ReadBar(line, bar))];
        var words = bars.SelectMany(bar => bar.Words);
        // Checked here so that ChordAt can parse any word of the row; rests and holds are refused
        // too.
        if (name == Section.Chords && words.FirstOrDefault(word => Chord.Parse(word) == null) is { } bad)
            throw line.Error($"\"{bad}\" is not a chord");
        section.Write(name, bars);
    }

    Bar ReadBar(ScoreLine line, string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // With 8 steps a bar may have 1, 2, 4 or 8 words, but not 3. Pieces joined by commas count
        // as one word.
        return words.Length > 0 && steps % words.Length == 0
            ? new Bar(line, words)
            : throw line.Error($"the bar \"{text.Trim()}\" does not divide into {steps} steps");
    }

    Section FindSection(ScoreLine line, string name) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section \"{name}\"");
}
