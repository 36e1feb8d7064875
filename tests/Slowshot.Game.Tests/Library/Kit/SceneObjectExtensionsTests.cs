/*
 * Checks that SetLayer changes only the root by default, and the whole subtree when children are
 * included.
 */
using Slowshot.Engine.Objects;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class SceneObjectExtensionsTests : GameTest
{
    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 0)]
    public void Set_layer_reaches_every_descendant_inactive_ones_included_only_when_asked(bool includeChildren, int childLayer)
    {
        var root = Spawn("Root");
        var hidden = new SceneObject("Hidden");
        hidden.Transform.SetParent(root.Transform, false);
        hidden.SetActive(false);
        var deep = new SceneObject("Deep");
        // Deep hangs below an inactive object, so the walk must pass through Hidden to reach it.
        // Without the flag both keep layer 0.
        deep.Transform.SetParent(hidden.Transform, false);

        root.SetLayer(9, includeChildren);

        Assert.Equal(9, root.Layer);
        Assert.Equal(childLayer, hidden.Layer);
        Assert.Equal(childLayer, deep.Layer);
    }
}
