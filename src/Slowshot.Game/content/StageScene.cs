using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;
using Slowshot.Game.Play;

namespace Slowshot.Game.Content;

/// <summary>
/// Builds a stage scene from its stage file: a loader, so that the scene opened on its own still
/// boots the game, and one root named after the stage that holds its entities. A bad file leaves
/// the scene with the loader alone and logs one error line that names the file, the entry and the field.
/// </summary>
public static class StageScene
{
    /// <summary>The scene builder of one stage file; <paramref name="shownAs"/> is how messages name the file.</summary>
    public static Action<Scene> Builder(string path, string shownAs) => scene => Build(scene, path, shownAs);

    /// <summary>The scene builder of a stage file already read and checked, which cannot fail whatever happens to the file since.</summary>
    public static Action<Scene> Builder(StageFile file) => scene =>
    {
        AddLoader(scene);
        Add(scene, file);
    };

    public static void Build(Scene scene, string path, string shownAs)
    {
        AddLoader(scene);
        var log = EngineContext.Current.Log;
        try
        {
            Add(scene, StageFile.Load(path, shownAs));
        }
        catch (StageFileException problem)
        {
            log.Error(problem.Message);
        }
    }

    /// <summary>
    /// Builds the whole stage outside any scene, as loading it would, and throws what loading would
    /// throw; a stage with no player, or with no enemy to win it by, fails too.
    /// </summary>
    public static void Check(StageFile file)
    {
        var root = BuildEntities(file);
        if (root.GetComponentInChildren<PlayerBehaviour>(true) is null)
        {
            throw new StageFileException(file.File + ": no entity of kind \"player\"; a stage needs the player to shoot from.");
        }
        if (root.GetComponentInChildren<EnemyBehaviour>(true) is null)
        {
            throw new StageFileException(file.File + ": no entity of kind \"enemy\"; a stage without an enemy cannot be won.");
        }
    }

    /// <summary>
    /// The stage's root with every entity under it, outside any scene. The whole tree is made
    /// before any of it goes live, so a bad entry leaves nothing half built behind.
    /// </summary>
    public static SceneObject BuildEntities(StageFile file)
    {
        var root = new SceneObject(file.Name);
        // The stage controller sits at the root, over every target of the stage.
        root.AddComponent<StageBehaviour>();
        for (var i = 0; i < file.Entities.Count; i++)
        {
            var entity = file.Entities[i];
            var builder = StageEntityKinds.Find(entity.Kind)
                ?? throw StageFileException.At(file.File, entity.Index, entity.Kind, "kind", "no such kind; known kinds are " + StageEntityKinds.Known());
            var made = builder(entity, root.Transform).Transform;
            if (made.Parent != root.Transform)
            {
                made.SetParent(root.Transform, false);
            }
            made.LocalPosition = entity.Position;
            made.LocalEulerAngles = entity.Rotation;
        }
        return root;
    }

    private static void Add(Scene scene, StageFile file)
    {
        scene.Add(BuildEntities(file));
        EngineContext.Current.Log.Info("Stage \"" + file.Name + "\" built from " + file.File + ": " + file.Entities.Count + " entities.");
    }

    internal static void AddLoader(Scene scene)
    {
        var loader = new SceneObject("Loader");
        loader.AddComponent<Loader>();
        scene.Add(loader);
    }
}
