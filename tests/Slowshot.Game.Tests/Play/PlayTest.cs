using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;

namespace Slowshot.Game.Tests.Play;

/// <summary>Helpers of the stage-play tests.</summary>
public abstract class PlayTest : GameTest
{
    protected PlayTest(HeadlessOptions? options = null)
        : base(options)
    {
    }

    /// <summary>The active scene, made when there is none.</summary>
    protected Scene ActiveScene => Context.Scenes.ActiveScene.IsValid ? Context.Scenes.ActiveScene : Context.Scenes.CreateScene("Test");

    /// <summary>A live interface object with a text label below it, in the active scene.</summary>
    protected Engine.UI.Text SpawnLabel(string name, out SceneObject holder)
    {
        holder = new SceneObject(name, rectTransform: true);
        var label = new SceneObject("Label", rectTransform: true);
        label.Transform.SetParent(holder.Transform, false);
        var text = label.AddComponent<Engine.UI.Text>();
        ActiveScene.Add(holder);
        return text;
    }
}
