using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Content;

/// <summary>
/// The "CaptureSceneChanger" template: a screen-sized raw image under the overlay component. The
/// image starts transparent, so the picture it is about to take does not show it.
/// </summary>
public static class CaptureSceneChangerTemplate
{
    public static void Register(TemplateRegistry templates) => templates.Register(SceneTransition.TemplatePath, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("CaptureSceneChanger", rectTransform: true) { Layer = Core.Layers.UI };
        ((RectTransform)root.Transform).SizeDelta = new Vector2(ScreenUtil.ReferenceWidth, ScreenUtil.ReferenceHeight);
        root.AddComponent<RawImage>().Color = Color.Clear;
        root.AddComponent<CaptureSceneChanger>();
        return root;
    }
}
