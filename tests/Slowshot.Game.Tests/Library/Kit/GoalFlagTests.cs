/*
 * Checks that a goal flag freezes its pieces in place on Init, blows them away on Touch and can be
 * put back by another Init. Flag builds the scene and fills the shared body and position arrays,
 * so it has to run before All or AssertAtPlaces is used. The tests then alternate Init, Touch and
 * simulated frames and compare bodies with the recorded places. The pieces start as ordinary
 * falling bodies, so standing still is proof that Init took effect.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class GoalFlagTests : KitStageTest
{
    private static readonly Vector3 FlagPosition = new(0, 0, 10);

    private readonly Rigidbody[] blocks = new Rigidbody[4];
    private readonly Rigidbody[] pillars = new Rigidbody[2];
    /// <summary>
    /// Local positions taken when the scene is built, before any frame can move a piece.
    /// </summary>
    private readonly Vector3[] blockPlaces = new Vector3[4];
    private readonly Vector3[] pillarPlaces = new Vector3[2];

    /// <summary>Two pillars either side and a cloth of four blocks between them, a metre above a floor far below.</summary>
    private GoalFlag Flag(bool withHiddenBlock = false)
    {
        Crate("floor", new Vector3(0, -50.5f, 10), new Vector3(100, 1, 100));
        var flag = Place("flag", FlagPosition);
        var cloth = Place("cloth", FlagPosition + new Vector3(0, 2, 0), parent: flag.Transform);
        for (var i = 0; i < blocks.Length; i++)
        {
            // Blocks stand at x from -0.75 to 0.75 in steps of 0.5, with odd ones half a unit
            // higher.
            var block = Crate("block" + i, FlagPosition + new Vector3(-0.75f + 0.5f * i, 2 + 0.5f * (i % 2), 0), new Vector3(0.5f, 0.5f, 0.2f), parent: cloth.Transform);
            blocks[i] = block.AddComponent<Rigidbody>();
            blockPlaces[i] = block.Transform.LocalPosition;
        }
        if (withHiddenBlock)
        {
            var hidden = Crate("hidden", FlagPosition + new Vector3(0, 3, 0), new Vector3(0.5f, 0.5f, 0.2f), parent: cloth.Transform);
            // Starts kinematic so that being freed by mistake would show as a changed flag.
            hidden.AddComponent(new Rigidbody { IsKinematic = true });
            hidden.SetActive(false);
        }
        for (var i = 0; i < pillars.Length; i++)
        {
            var pillar = Crate("pillar" + i, FlagPosition + new Vector3(i == 0 ? -1.5f : 1.5f, 1.5f, 0), new Vector3(0.2f, 3, 0.2f), parent: flag.Transform);
            pillars[i] = pillar.AddComponent<Rigidbody>();
            pillarPlaces[i] = pillar.Transform.LocalPosition;
        }
        // Pillars are handed over as a list, but blocks are given only through their parent, so
        // the flag has to find those bodies itself.
        return flag.AddComponent(new GoalFlag { blockParent = cloth.Transform, pillars = [.. pillars] });
    }

    /// <summary>
    /// Builds a new array on each read, blocks first and then pillars.
    /// </summary>
    private Rigidbody[] All => [.. blocks, .. pillars];

    [Fact]
    public void Init_freezes_every_piece_at_its_place_so_it_stands()
    {
        var flag = Flag();
        Host.RunFrames(5);
        // Proves that the pieces have already dropped, so the later check shows Init moving them
        // back and not merely leaving them alone.
        Assert.True(blocks[0].Host.Transform.Position.Y < FlagPosition.Y + 2, "before Init the pieces fall as placed");

        flag.Init();
        Host.RunFrames(50);

        foreach (var body in All)
        {
            Assert.True(body.IsKinematic);
            Assert.Equal(Quaternion.Identity, body.Host.Transform.LocalRotation);
        }
        AssertAtPlaces();
    }

    [Fact]
    public void Touch_frees_the_pieces_to_fly_off_behind_the_blast_and_fall()
    {
        var flag = Flag();
        flag.Init();
        Host.RunFrames(3);

        flag.Touch();
        Host.RunFrames(2);

        foreach (var body in All)
        {
            Assert.False(body.IsKinematic);
            // The push must be towards positive Z, for blocks and pillars alike.
            Assert.True(body.Velocity.Z > 1f, body.Host.Name + " should be blown away from the blast behind the flag");
        }

        Host.RunFrames(100);
        foreach (var body in All)
        {
            // The flag stands at y 0 and z 10, so each piece must end below -1 and beyond 11.
            Assert.True(body.Host.Transform.Position.Y < FlagPosition.Y - 1f, body.Host.Name + " should have fallen");
            Assert.True(body.Host.Transform.Position.Z > FlagPosition.Z + 1f, body.Host.Name + " should have flown off");
        }
    }

    [Fact]
    public void Init_after_Touch_puts_every_piece_back_and_Touch_blows_it_again()
    {
        var flag = Flag();
        flag.Init();
        flag.Touch();
        Host.RunFrames(40);

        // Called while the pieces are still loose after 40 frames, so position, rotation and
        // velocity all have to be restored.
        flag.Init();
        Host.RunFrames(10);

        AssertAtPlaces();
        foreach (var body in All)
        {
            Assert.True(body.IsKinematic);
            Assert.Equal(Vector3.Zero, body.Velocity);
            Assert.Equal(Quaternion.Identity, body.Host.Transform.LocalRotation);
        }

        flag.Touch();
        Host.RunFrames(2);
        Assert.All(All, body => Assert.True(body.Velocity.Z > 1f));
    }

    [Fact]
    public void Only_the_bodies_active_under_the_cloth_count_as_blocks()
    {
        var flag = Flag(withHiddenBlock: true);
        // The cloth is the flag's first child, and the hidden crate was added after the four
        // blocks, which puts it at index 4.
        var hidden = flag.Host.Transform.GetChild(0).GetChild(blocks.Length).Host;

        flag.Touch();
        Host.RunFrames(2);

        Assert.True(hidden.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.All(blocks, body => Assert.False(body.IsKinematic));
    }

    /// <summary>
    /// Compares exactly, without tolerance: the pieces must be set to their recorded places, not
    /// just come close.
    /// </summary>
    private void AssertAtPlaces()
    {
        for (var i = 0; i < blocks.Length; i++)
        {
            Assert.Equal(blockPlaces[i], blocks[i].Host.Transform.LocalPosition);
        }
        for (var i = 0; i < pillars.Length; i++)
        {
            Assert.Equal(pillarPlaces[i], pillars[i].Host.Transform.LocalPosition);
        }
    }
}
