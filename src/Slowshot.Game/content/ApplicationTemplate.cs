using Slowshot.Engine.Audio;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Content;

/// <summary>
/// The "Application" template: the application object with its services on the object itself, so
/// that its creation step finds them all (the sound service with the audio player it plays on),
/// then the play-scene root and, last, the input pump, which needs the application in place when
/// it is created.
/// </summary>
public static class ApplicationTemplate
{
    public static void Register(TemplateRegistry templates) => templates.Register(LoaderBase.ApplicationPath, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Application");
        root.AddComponent<ApplicationBehaviour>();
        root.AddComponent<AudioSource>();
        root.AddComponent<CBrowser>();
        root.AddComponent<CGame>();
        root.AddComponent<CMessageQueue>();
        root.AddComponent<CSound>();
        root.AddComponent<CPhase>();
        root.AddComponent<CTime>();
        root.AddComponent<CView>();
        root.AddComponent<CEffect>();
        root.AddComponent<CAssets>();
        root.AddComponent<PlayBehaviour>();
        root.AddComponent<ProcBehaviour>();
        return root;
    }
}
