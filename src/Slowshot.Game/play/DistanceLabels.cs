using System.Globalization;

namespace Slowshot.Game.Play;

/// <summary>The indicator's distance texts ("37m"), made once so that a shot in flight builds no strings.</summary>
public static class DistanceLabels
{
    /// <summary>Distances below this come from the table; the camera sees no further.</summary>
    public const int Cached = 1000;

    private static readonly string[] Labels = Build();

    public static string Of(int metres) =>
        metres is >= 0 and < Cached ? Labels[metres] : metres.ToString(CultureInfo.InvariantCulture) + "m";

    private static string[] Build()
    {
        var labels = new string[Cached];
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i] = i.ToString(CultureInfo.InvariantCulture) + "m";
        }
        return labels;
    }
}
