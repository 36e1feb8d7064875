/*
 * Checks which components and objects the lookups return when some are inactive, disabled or
 * destroyed. Each test spawns a small tree or a single holder, hangs Markers on it and tells hits
 * apart by label or by whether anything was found.
 */
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Tests.Objects;

public sealed class LookupTests : EngineTest
{
    /// <summary>
    /// Derives from Probe, so that a lookup by base type can be tested as well.
    /// </summary>
    private sealed class Marker : Probe
    {
    }

    [Fact]
    public void Child_lookups_go_object_first_then_pre_order_and_skip_inactive_unless_asked()
    {
        var root = Spawn("root");
        var first = Spawn("first", root.Transform);
        var deep = Spawn("deep", first.Transform);
        var hidden = Spawn("hidden", root.Transform);
        deep.AddComponent(new Marker { Label = "deep" });
        hidden.AddComponent(new Marker { Label = "hidden" });
        hidden.SetActive(false);

        // Pre-order visits root, first, deep and then hidden. Root and first carry no probe yet,
        // so deep is the first hit.
        Assert.Equal("deep", root.GetComponentInChildren<Probe>()!.Label);
        Assert.Single(root.GetComponentsInChildren<Probe>());
        Assert.Equal(new[] { "deep", "hidden" }, root.GetComponentsInChildren<Marker>(includeInactive: true).ConvertAll(m => m.Label));
        // An inactive object is skipped even when the lookup starts on it.
        Assert.Null(hidden.GetComponentInChildren<Marker>());
        Assert.NotNull(hidden.GetComponentInChildren<Marker>(includeInactive: true));

        root.AddComponent(new Marker { Label = "root" });
        Assert.Equal("root", root.GetComponentInChildren<Marker>()!.Label);
    }

    [Fact]
    public void Parent_lookups_include_inactive_ancestors()
    {
        var root = Spawn("root");
        root.AddComponent(new Marker { Label = "root" });
        var child = Spawn("child", root.Transform);
        root.SetActive(false);
        // The child has no probe of its own, as the next assert shows, so this hit comes from the
        // deactivated root.
        Assert.Equal("root", child.GetComponentInParent<Probe>()!.Label);
        Assert.Null(child.GetComponent<Probe>());
    }

    [Fact]
    public void Scene_wide_lookup_finds_active_components_and_disabled_ones_only_when_asked()
    {
        var holder = Spawn("holder");
        holder.AddComponent(new Marker { Label = "off", Enabled = false });
        Assert.Null(Context.Scenes.FindFirst<Marker>());
        Assert.Equal("off", Context.Scenes.FindFirst<Marker>(includeDisabled: true)!.Label);
        holder.SetActive(false);
        // The flag admits components that are switched off themselves; one on an inactive object
        // stays hidden.
        Assert.Null(Context.Scenes.FindFirst<Marker>(includeDisabled: true));
    }

    [Fact]
    public void Destroyed_objects_and_components_count_as_absent()
    {
        var holder = Spawn("holder");
        var marker = holder.AddComponent(new Marker());
        // IsAlive can be called on null and reports it as not alive.
        SceneObject? nothing = null;
        Assert.False(nothing.IsAlive());
        Assert.True(marker.IsAlive());
        EngineObject.Destroy(marker);
        // Destruction is carried out within a frame, so one has to run before the marker counts as
        // gone.
        Host.RunFrame();
        Assert.False(marker.IsAlive());
        Assert.True(holder.IsAlive());
        Assert.Null(holder.GetComponent<Marker>());
    }
}
