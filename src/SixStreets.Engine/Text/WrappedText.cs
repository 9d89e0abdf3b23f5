namespace SixStreets.Engine.Text;

/// <summary>The clusters from <paramref name="From"/> up to <paramref name="To"/>, and their width in ems.</summary>
readonly record struct TextLine(int From, int To, float Width);

/// <summary>A shaped text broken into lines no wider than a limit, all in ems.</summary>
sealed class WrappedText
{
    /// <summary>The height of a text of one line.</summary>
    public const float LineHeight = 1.2f;

    const float Tolerance = 0.002f;

    readonly ShapedText text;

    /// <summary>Thai lines that end on a syllable, which may not be the end of a word.</summary>
    int guessedBreaks;

    public WrappedText(ShapedText text, float limit)
    {
        this.text = text;
        for (int from = 0; from <= text.Clusters.Length;)
            from = AddLine(from, limit + Tolerance);
        Size = new Vector2(Lines.Max(line => line.Width), LineHeight + (Lines.Count - 1) * text.LineSpacing);
    }

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; }

    /// <summary>Whether some word was wider than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The same number of lines, as even as they can be, so that no word is left alone on the last.</summary>
    public WrappedText Balanced()
    {
        var best = this;
        for (float tooNarrow = Size.X / 2; Lines.Count > 1 && best.Size.X - tooNarrow > 0.5f;)
        {
            float limit = (best.Size.X + tooNarrow) / 2;
            var trial = new WrappedText(text, limit);
            bool noWorse = trial.Lines.Count == Lines.Count && !trial.SplitsWord && trial.guessedBreaks <= guessedBreaks;
            if (noWorse && trial.Size.X < best.Size.X)
                best = trial;
            else
                tooNarrow = limit;
        }
        return best;
    }

    /// <returns>The first cluster of the next line; past the end when there is none.</returns>
    int AddLine(int from, float limit)
    {
        var clusters = text.Clusters;
        Span<TextLine> candidates = stackalloc TextLine[(int)BreakKind.Word + 1];
        float pen = 0, inked = 0;
        for (int i = from; ; i++)
        {
            if (i == clusters.Length || text.IsNewline(i))
            {
                Lines.Add(new TextLine(from, i, pen <= limit ? pen : inked));
                return i + 1;
            }
            if (i > from)
                candidates[(int)clusters[i].BreakBefore] = new TextLine(from, i, inked);
            pen += clusters[i].Advance;
            if (text.IsSpace(i))
                continue;
            if (pen > limit && i > from)
            {
                Lines.Add(Choose(candidates, limit));
                return Lines[^1].To;
            }
            inked = pen;
        }
    }

    TextLine Choose(ReadOnlySpan<TextLine> candidates, float limit)
    {
        var (word, syllable) = (candidates[(int)BreakKind.Word], candidates[(int)BreakKind.Syllable]);
        if (syllable.To > word.To && word.Width < limit * text.ShortestLine)
        {
            guessedBreaks++;
            return syllable;
        }
        if (word.To > 0)
            return word;
        SplitsWord = true;
        return candidates[(int)BreakKind.InsideWord] is { To: > 0 } inside ? inside : candidates[(int)BreakKind.Never];
    }
}
