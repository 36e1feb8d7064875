/*
 * Pins when renderers share a material and when they get a copy of their own, how properties are
 * copied between materials, and which renderers are listed for drawing. SharedMaterial hands out
 * the material in the slot as it is, while reading Material first replaces a shared one with a
 * private copy. The tests compare colours and references on both sides of that step, so an edit
 * that leaks into the shared material or a template is caught.
 */
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;

namespace Slowshot.Engine.Tests.Rendering;

public sealed class MaterialTests : EngineTest
{
    private static readonly Color Skin = new(0.9f, 0.7f, 0.6f);

    /// <summary>An enemy template: a body and a head sharing one material.</summary>
    private static SceneObject EnemyTemplate(Material shared)
    {
        var root = new SceneObject("Enemy");
        foreach (var name in new[] { "Body", "Head" })
        {
            var part = new SceneObject(name);
            var renderer = part.AddComponent<MeshRenderer>();
            renderer.Mesh = Mesh.Primitive(PrimitiveKind.Capsule);
            renderer.SharedMaterial = shared;
            part.Transform.SetParent(root.Transform, false);
        }
        return root;
    }

    [Fact]
    public void Tinting_one_enemy_grey_leaves_the_other_enemies_and_the_template_alone()
    {
        var shared = new Material(ShaderKind.Lit, "Skin") { Color = Skin };
        var template = EnemyTemplate(shared);
        var first = Context.Templates.Instantiate(template);
        var second = Context.Templates.Instantiate(template);

        // Reading Material gives each part of the first enemy its own copy, and only that copy
        // turns grey.
        foreach (var renderer in first.GetComponentsInChildren<MeshRenderer>())
        {
            renderer.Material!.Color = Color.Gray;
        }

        // Reading through SharedMaterial shows that the grey copy sits in the renderer's slot,
        // without this check causing a copy itself.
        Assert.All(first.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(Color.Gray, r.SharedMaterial!.Color));
        // Reading Material here makes copies for the second enemy too. They would come out grey if
        // the shared material had been tinted.
        Assert.All(second.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(Skin, r.Material!.Color));
        Assert.Equal(Skin, shared.Color);
        // Instantiating and tinting must leave the template's body with the very same material
        // object, not an equal one.
        Assert.Same(shared, template.Transform.GetChild(0).Host.GetComponent<MeshRenderer>()!.SharedMaterial);
    }

    [Fact]
    public void A_renderer_copies_a_shared_material_once_and_then_edits_its_own()
    {
        var shared = new Material(ShaderKind.Unlit, "Glow") { Color = Color.Red };
        var renderer = Spawn("Lamp").AddComponent<MeshRenderer>();
        renderer.SharedMaterial = shared;

        var own = renderer.Material;
        own!.Color = Color.White;

        Assert.NotSame(shared, own);
        // A second read must return the first copy: a new one each time would lose the white set
        // above and make a material per access.
        Assert.Same(own, renderer.Material);
        Assert.Same(own, renderer.SharedMaterial);
        Assert.Equal(("Glow", ShaderKind.Unlit), (own.Name, own.Shader));
        Assert.Equal(Color.Red, shared.Color);
    }

    [Fact]
    public void Copying_properties_takes_colour_and_texture_but_keeps_name_and_shader()
    {
        // The two materials differ in name, shader, colour and texture, so the checks below can
        // tell which values were copied and which stayed.
        var gray = new Material(ShaderKind.UIGray, "UI - Gray Default") { Color = Color.Gray, MainTexture = new Texture(2, 2) };
        Assets.Registry<Material>(Context).Register("Materials/UI/UI - Gray Default", gray);
        var widget = new Material(ShaderKind.UI, "Button");

        var loaded = Assets.Load<Material>("Materials/UI/UI - Gray Default");
        widget.CopyPropertiesFrom(loaded!);

        Assert.Same(gray, loaded);
        // A path that was not registered gives null, not an exception.
        Assert.Null(Assets.Load<Material>("Materials/Missing"));
        Assert.Equal(("Button", ShaderKind.UI, Color.Gray), (widget.Name, widget.Shader, widget.Color));
        // The texture is taken over by reference, so both materials use one texture object.
        Assert.Same(gray.MainTexture, widget.MainTexture);
    }

    [Fact]
    public void Enabled_renderers_of_active_objects_are_listed_for_drawing()
    {
        var registry = RenderRegistry.Of(Context);
        var crate = Spawn("Crate").AddComponent<MeshRenderer>();
        var hidden = Spawn("Hidden").AddComponent<MeshRenderer>();
        var off = Spawn("Off").AddComponent<MeshRenderer>();

        hidden.Host.SetActive(false);
        off.Enabled = false;
        // Destruction waits for the end of the frame, so the crate is still listed right after
        // this call and leaves only once RunFrame has run. The inactive and the disabled renderer
        // are gone at once.
        EngineObject.Destroy(crate.Host);
        Assert.Equal(new[] { crate }, registry.Renderers);

        Host.RunFrame();
        Assert.Empty(registry.Renderers);
    }
}
