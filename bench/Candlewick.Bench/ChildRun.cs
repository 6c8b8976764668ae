using System.Diagnostics;
using System.Globalization;

namespace Candlewick.Bench;

/// <summary>
/// One measurement in a fresh process of the bench: the child is told what to do by its arguments and
/// answers in lines of its standard output ("bench: ready", "bench: cpu=0.05"); raylib's own log lines
/// pass by. The parent keeps the clock from the moment it launches the child, so a start-up is timed
/// from the process launch, runtime start included.
/// </summary>
internal static class ChildRun
{
    public const string ARGUMENT = "--child";
    private const string PREFIX = "bench: ";
    private const string READY = "ready";

    /// <summary>What a child answered: seconds from its launch to its "ready" (NaN without one) and its figures.</summary>
    public sealed record Answer(double ReadySeconds, IReadOnlyDictionary<string, double> Figures)
    {
        public double this[string key] => Figures.TryGetValue(key, out var value) ? value : throw new InvalidOperationException($"The bench child did not report '{key}'.");
    }

    /// <summary>Runs the bench as a child in <paramref name="mode"/>; environment entries set to null are removed.</summary>
    public static Answer Run(string mode, IReadOnlyDictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(ARGUMENT);
        start.ArgumentList.Add(mode);
        foreach (var (key, value) in environment)
        {
            if (value == null) start.Environment.Remove(key);
            else start.Environment[key] = value;
        }
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        var ready = double.NaN;
        var figures = new Dictionary<string, double>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(PREFIX, StringComparison.Ordinal)) continue;
            var said = line[PREFIX.Length..].Trim();
            if (said == READY) ready = double.IsNaN(ready) ? clock.Elapsed.TotalSeconds : ready;
            else if (said.Split('=') is [var key, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out var number)) figures[key] = number;
        }
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"The bench child '{mode}' exited with code {child.ExitCode}.");
        return new Answer(ready, figures);
    }

    /// <summary>In a child: tells the parent it has reached its moment; the parent stops its clock on this line.</summary>
    public static void Ready()
    {
        Console.WriteLine(PREFIX + READY);
        Console.Out.Flush();
    }

    /// <summary>In a child: one figure for the parent.</summary>
    public static void Report(string key, double value)
    {
        Console.WriteLine(PREFIX + key + "=" + value.ToString("R", CultureInfo.InvariantCulture));
        Console.Out.Flush();
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}
