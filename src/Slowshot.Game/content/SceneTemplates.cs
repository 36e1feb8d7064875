using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;
using Slowshot.Game.Play;

namespace Slowshot.Game.Content;

/// <summary>
/// The "Scene" template, the empty parent for scene content under the application object, and
/// "Thirdparts", which starts the publisher's SDK once.
/// </summary>
public static class SceneTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(LoaderBase.ScenePath, () => new SceneObject("Scene"));
        templates.Register(LoaderBase.ThirdpartsPath, BuildThirdparts);
    }

    private static SceneObject BuildThirdparts()
    {
        var root = new SceneObject("Thirdparts");
        root.AddComponent<CalvexEventListener>();
        return root;
    }
}
