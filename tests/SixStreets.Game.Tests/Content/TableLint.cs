namespace SixStreets.Game.Tests;

/// <summary>
/// What the tables under data/ refer to. Each feature adds a file of this class (TableLint.Houses.cs) that loads its tables
/// as the game does, and hands every picture, term, score and id in them to a <see cref="Lint"/>.
/// </summary>
public sealed partial class TableLint
{
    [Fact]
    public void EveryTableLoadsAndKeepsToItsHeader() => Lint.Run(lint =>
    {
        foreach (string file in Directory.EnumerateFiles(Content.Data, "*.csv", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(Content.Data, file);
            lint.Loads(() => Table.Read(name).ForEach(row =>
                lint.Require(row.Count <= row.Header.Count, $"{name}:{row.Line}", "too many cells; a comma needs quotes")));
        }
    });
}
