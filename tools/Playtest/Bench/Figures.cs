/*
 * Times actions with the system stopwatch, gathers repeated measurements into a list, picks one
 * out by rank and prints it as an aligned line beside its goal.
 */
using System.Diagnostics;

namespace SixStreets.Playtest.Bench;

/// <summary>Taking measurements and printing them.</summary>
static class Figures
{
    public static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static List<double> Sample(int count, Func<double> measure) => [.. Enumerable.Range(0, count).Select(_ => measure())];

    public static double Median(this List<double> samples) => samples.Percentile(50);

    /// <summary>
    /// Sorts, then takes index Count * percent / 100, rounded down: index 198 of 200 samples for
    /// 99. The list must not be empty, and percent must stay below 100.
    /// </summary>
    public static double Percentile(this List<double> samples, int percent) =>
        samples.Order().ElementAt(samples.Count * percent / 100);

    /// <param name="goal">The most it should be.</param>
    public static void Print(string what, double value, string unit, double? goal = null)
    {
        string verdict = goal == null ? "" : $"goal {goal:0.##}{(value > goal ? ", MISSED" : "")}";
        Console.WriteLine($"{what,-64} {value,9:0.000} {unit,-3} {verdict}".TrimEnd());
    }
}
