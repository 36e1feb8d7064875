/*
 * Compares positions by straight-line distance, so a small rounding error does not fail a test.
 */
using System.Numerics;

namespace Slowshot.Game.Tests.Play;

internal static class PlayAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, "expected " + expected + " but was " + actual);
}
