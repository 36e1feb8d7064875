namespace Slowshot.Engine.UI;

/// <summary>
/// Draw order of canvases: world-space canvases (they sit among the scene), then camera canvases by
/// their camera's depth, then overlays over everything; ties go by sorting order, then by age.
/// </summary>
internal static class CanvasOrder
{
    public static int Compare(Canvas a, Canvas b)
    {
        var modeA = a.EffectiveRenderMode;
        var modeB = b.EffectiveRenderMode;
        if (modeA != modeB)
        {
            return Rank(modeA).CompareTo(Rank(modeB));
        }
        if (modeA == CanvasRenderMode.ScreenSpaceCamera)
        {
            var depth = a.WorldCamera!.Depth.CompareTo(b.WorldCamera!.Depth);
            if (depth != 0)
            {
                return depth;
            }
        }
        if (a.SortingOrder != b.SortingOrder)
        {
            return a.SortingOrder.CompareTo(b.SortingOrder);
        }
        return a.RegistrationIndex.CompareTo(b.RegistrationIndex);
    }

    private static int Rank(CanvasRenderMode mode) => mode switch
    {
        CanvasRenderMode.WorldSpace => 0,
        CanvasRenderMode.ScreenSpaceCamera => 1,
        _ => 2,
    };
}
