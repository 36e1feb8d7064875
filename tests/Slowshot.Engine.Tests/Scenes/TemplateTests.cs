/*
 * Checks that a registered template can be built again and again by path, and that text resources
 * are found the same way. The constructor registers a small tree whose child carries a Probe, so
 * the journal shows which objects came to life and how often. Copies land either under a given
 * parent or as roots of the active scene.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Tests.Objects;

namespace Slowshot.Engine.Tests.Scenes;

public sealed class TemplateTests : EngineTest
{
    private readonly Journal journal = new();

    public TemplateTests()
    {
        Context.Templates.Register("Effects/Spark", () =>
        {
            var root = new SceneObject("Spark");
            // Position, rotation and scale all differ from the defaults, so a copy that lost one
            // of them would show it.
            root.Transform.LocalPosition = new Vector3(1, 2, 3);
            root.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            root.Transform.LocalScale = new Vector3(2, 2, 2);
            var tip = new SceneObject("Tip");
            tip.Transform.SetParent(root.Transform, false);
            tip.Transform.LocalPosition = new Vector3(0, 0, 1);
            tip.AddComponent(new Probe { Journal = journal, Label = "T" });
            return root;
        });
    }

    [Fact]
    public void Instantiating_by_path_names_the_copy_and_keeps_the_local_pose_under_a_parent()
    {
        var parent = Spawn("parent");
        // The offset tells the two ways of parenting apart: keeping the world position would turn
        // the local x of 1 into 1 - 10 = -9.
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);

        var copy = Context.Templates.Instantiate("Effects/Spark", parent.Transform);

        Assert.NotNull(copy);
        Assert.Equal("Spark(Clone)", copy.Name);
        Assert.Equal("Tip", copy.Transform.GetChild(0).Host.Name);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), copy.Transform.LocalScale);
        Assert.Equal(90f, copy.Transform.LocalEulerAngles.Y, 3);
        // One Create and one Enable means that only the copy came to life. Start is missing
        // because no frame has run.
        Assert.Equal(new[] { "T:Create", "T:Enable" }, journal);
    }

    [Fact]
    public void Instantiating_without_a_parent_builds_into_the_active_scene_and_copies_are_independent()
    {
        var first = Context.Templates.Instantiate("Effects/Spark")!;
        var second = Context.Templates.Instantiate("Effects/Spark")!;
        // Moving the tip of one copy must not reach the other, which still has to show (0, 0, 1).
        first.Transform.GetChild(0).LocalPosition = Vector3.Zero;

        Assert.Equal(Scene, first.Scene);
        Assert.Equal(2, Scene.RootCount);
        Assert.Equal(new Vector3(0, 0, 1), second.Transform.GetChild(0).LocalPosition);
        Assert.NotSame(first.Transform.GetChild(0).Host.GetComponent<Probe>(), second.Transform.GetChild(0).Host.GetComponent<Probe>());
    }

    [Theory]
    [InlineData("Effects/Missing")]
    [InlineData("")]
    [InlineData(null)]
    public void An_unknown_path_answers_empty(string? path)
    {
        Assert.Null(Context.Templates.Instantiate(path));
        Assert.Null(Context.Templates.Load(path));
        Assert.Null(Context.Templates.LoadText(path));
        // A failed lookup must not leave a half-built root in the scene.
        Assert.Equal(0, Scene.RootCount);
    }

    [Fact]
    public void Text_resources_are_found_by_path()
    {
        Context.Templates.RegisterText("Data/Words", "alpha\nbeta");
        Assert.Equal("alpha\nbeta", Context.Templates.LoadText("Data/Words"));
    }
}
