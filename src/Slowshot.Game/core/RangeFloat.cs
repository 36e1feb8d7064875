/*
 * Carries two floats as given; the constructor neither orders nor compares them.
 */
namespace Slowshot.Game.Core;

public readonly struct RangeFloat
{
    public readonly float min;
    public readonly float max;

    public RangeFloat(float min, float max)
    {
        this.min = min;
        this.max = max;
    }
}
