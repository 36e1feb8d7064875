using System;
using System.Collections.Generic;
using System.Globalization;

namespace Slowshot.Bench;

/// <summary>
/// A figure taken from two programs run in turn (A B A B), pair by pair: the median of each side and
/// of the pair ratios, with the lowest and highest ratio. A pair's two runs meet the same load, so
/// their ratio says more on a busy machine than either figure.
/// </summary>
internal sealed class PairedFigure
{
    private readonly List<double> game = new(10);
    private readonly List<double> floor = new(10);
    private readonly List<double> ratios = new(10);

    public int Count => ratios.Count;

    public void Add(double gameValue, double floorValue)
    {
        game.Add(gameValue);
        floor.Add(floorValue);
        ratios.Add(floorValue > 0 ? gameValue / floorValue : double.NaN);
    }

    /// <summary>
    /// The row as the table shows it, like "startup-window: game 215 ms, bare window 120 ms, ratio 1.79 (1.61–2.02) over
    /// 10 pairs; goal at most 1.60: missed by 12 %", in the values' unit and format; without a goal, no verdict.
    /// </summary>
    public string Row(string name, string floorName, string unit, string format, double? goal)
    {
        var sorted = new List<double>(ratios);
        sorted.Sort();
        var median = Median(ratios);
        var row = string.Create(
            CultureInfo.InvariantCulture,
            $"{name}: game {Median(game).ToString(format, CultureInfo.InvariantCulture)} {unit}, {floorName} {Median(floor).ToString(format, CultureInfo.InvariantCulture)} {unit}, ratio {median:0.00} ({sorted[0]:0.00}–{sorted[^1]:0.00}) over {Count} pairs");
        if (goal is not { } limit)
        {
            return row;
        }
        var verdict = median <= limit ? "met" : string.Create(CultureInfo.InvariantCulture, $"missed by {(median / limit - 1.0) * 100.0:0} %");
        return string.Create(CultureInfo.InvariantCulture, $"{row}; goal at most {limit:0.00}: {verdict}");
    }

    private static double Median(List<double> values)
    {
        var sorted = new List<double>(values);
        sorted.Sort();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2.0;
    }
}
