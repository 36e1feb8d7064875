/*
 * Pins down how the raycaster turns its direction, length and mask into hits and a normal. Each
 * test places colliders and one ray object, runs a frame, and then calls Cast or GetNormal and
 * reads Results. The up vector doubles as the normal of a miss, so tests that must tell a hit from
 * a miss use walls or check Cast as well.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class RaycasterTests : KitStageTest
{
    private Raycaster Ray(Vector3 position, Raycaster settings) => Place("ray", position).AddComponent(settings);

    /// <summary>
    /// The floor's top is y = 0. From 0.4 the ray reaches down to -0.1 and hits; from 0.6 it stops
    /// at 0.1 and misses. The normal is up both times, once from the floor and once as the
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void By_default_it_casts_half_a_unit_down(float height, bool hit)
    {
        Crate("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var ray = Ray(new Vector3(0, height, 0), new Raycaster { mask = Physics.AllLayers });

        Host.RunFrame();

        Assert.Equal(hit, ray.Cast());
        Assert.Equal(Vector3.UnitY, ray.GetNormal());
        Assert.Equal(hit, ray.Results[0].Collider is not null);
    }

    [Fact]
    public void The_default_mask_never_hits_and_the_normal_is_then_up()
    {
        Crate("wall", new Vector3(0, 0, 0.5f), new Vector3(10, 10, 1));
        // The wall's face is only 0.2 ahead, within the default reach of 0.5, so the unset mask
        // alone causes the miss.
        var ray = Ray(new Vector3(0, 0, -0.2f), new Raycaster { Direction = Vector3.UnitZ });

        Host.RunFrame();

        Assert.False(ray.Cast());
        Assert.Equal(Vector3.UnitY, ray.GetNormal());
    }

    [Fact]
    public void The_direction_turns_and_stretches_with_the_object_but_the_reach_stays_in_world_units()
    {
        Crate("wall", new Vector3(1, 0, 0), new Vector3(1, 10, 10));
        // Down, turned a quarter about z, points along +x; the wall's face is 0.5 away.
        var ray = Ray(Vector3.Zero, new Raycaster { mask = Physics.AllLayers, Length = 0.55f });
        ray.Host.Transform.Rotation = Rotations.Euler(0, 0, 90);
        // If the scale stretched the reach, 0.45 would become 2.25 and the last cast would still
        // hit.
        ray.Host.Transform.LocalScale = new Vector3(5, 5, 5);

        Host.RunFrame();

        Assert.True(ray.Cast());
        Assert.Equal(-Vector3.UnitX, Rounded(ray.GetNormal()));
        ray.Length = 0.45f;
        Assert.False(ray.Cast());
    }

    [Fact]
    public void The_nearest_hit_gives_the_normal_and_the_hits_come_nearest_first()
    {
        Crate("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var ramp = Crate("ramp", new Vector3(0, 2, 0), new Vector3(2, 0.2f, 2), GameLayers.Field);
        ramp.Transform.Rotation = Rotations.Euler(0, 0, 30);
        Crate("shelf", new Vector3(0, 1, 0), new Vector3(2, 0.2f, 2));
        // From y = 4 the ray meets the ramp near 2.1, the shelf's top at 1.1 and the floor at 0.
        // The colliders are created in another order, so creation order cannot pass for distance
        // order.
        var ray = Ray(new Vector3(0, 4, 0), new Raycaster { mask = Physics.AllLayers, Length = 10f });

        Host.RunFrame();

        Assert.True(ray.Cast());
        Assert.Equal(Rounded(ramp.Transform.Up), Rounded(ray.GetNormal()));
        Assert.Equal("ramp", ray.Results[0].Collider!.Host.Name);
        Assert.Equal("shelf", ray.Results[1].Collider!.Host.Name);
        Assert.Equal("floor", ray.Results[2].Collider!.Host.Name);
        Assert.Null(ray.Results[3].Collider);

        // Clearing the field layer's bit removes the ramp, and the shelf moves up to the first
        // result.
        ray.mask = ~(1 << GameLayers.Field);
        Assert.True(ray.Cast());
        Assert.Equal(Vector3.UnitY, Rounded(ray.GetNormal()));
        Assert.Equal("shelf", ray.Results[0].Collider!.Host.Name);
    }

    [Fact]
    public void A_hit_at_the_world_origin_gives_its_normal()
    {
        // The wall's face is the plane z = 0, so the ray meets it at the origin.
        Crate("wall", new Vector3(0, 0, 0.5f), new Vector3(10, 10, 1));
        var ray = Ray(new Vector3(0, 0, -0.3f), new Raycaster { Direction = Vector3.UnitZ, mask = Physics.AllLayers });

        Host.RunFrame();

        Assert.True(ray.Cast());
        // A hit point of zero equals the default value of a vector, so it must not be read as a
        // miss.
        Assert.Equal(Vector3.Zero, ray.Results[0].Point);
        Assert.Equal(-Vector3.UnitZ, ray.GetNormal());
    }

    [Fact]
    public void Only_the_last_casts_hits_are_kept()
    {
        var wall = Crate("wall", new Vector3(0, 0, 1), new Vector3(10, 10, 1));
        var ray = Ray(Vector3.Zero, new Raycaster { Direction = Vector3.UnitZ, mask = Physics.AllLayers, Length = 2f });
        Host.RunFrame();
        Assert.Equal(-Vector3.UnitZ, ray.GetNormal());

        // The face moves from z = 0.5 to 4.5, beyond the reach of 2.
        wall.Transform.Position = new Vector3(0, 0, 5);
        Host.RunFrame();

        Assert.False(ray.Cast());
        Assert.Equal(Vector3.UnitY, ray.GetNormal());
        Assert.All(ray.Results, hit => Assert.Null(hit.Collider));
    }

    /// <summary>
    /// Rounds away the float error of rotated normals; adding 0f turns a negative zero into a
    /// positive one.
    /// </summary>
    private static Vector3 Rounded(Vector3 v) =>
        new(System.MathF.Round(v.X, 4) + 0f, System.MathF.Round(v.Y, 4) + 0f, System.MathF.Round(v.Z, 4) + 0f);
}
