using Slowshot.Engine.Hosting;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>The interface materials the game loads by resource path.</summary>
public static class UiMaterials
{
    /// <summary>Registers the grey button material unless something already has.</summary>
    public static void Register(EngineContext context)
    {
        var materials = Assets.Registry<Material>(context);
        if (!materials.Contains(ResourcePaths.GrayMaterial))
        {
            materials.Register(ResourcePaths.GrayMaterial, () => new Material(ShaderKind.UIGray, ButtonBehaviour.GrayMaterialName));
        }
    }
}
