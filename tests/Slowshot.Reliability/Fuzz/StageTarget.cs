using System;
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Reliability.Play;

namespace Slowshot.Reliability.Fuzz;

/// <summary>
/// A stage file as the game reads it: loaded from disk, built into a live stage and run for a few
/// frames, then taken down. A refusal is the loader's one message; an error logged while the
/// stage runs (an exception the frame loop caught) counts as a crash.
/// </summary>
public static class StageTarget
{
    public const string ShownAs = "stages/fuzz.json";

    private const int Frames = 3;

    /// <param name="host">An engine for this target alone, driven from the fuzzing thread.</param>
    /// <param name="prepared">The scene to build stages in when the host is ready for them already, else the default to have it made ready.</param>
    public static FuzzTarget Create(HeadlessHost host, string folder, Scene prepared = default)
    {
        var file = Path.Combine(folder, "fuzz.json");
        var scene = prepared;
        return new FuzzTarget("stage", LoaderTargets.Samples(PlatformUtil.StreamingAssetsPath(GameBoot.StagesFolderName), "*.json"), bytes =>
        {
            File.WriteAllBytes(file, bytes);
            SceneObject root;
            try
            {
                root = StageScene.BuildEntities(StageFile.Load(file, ShownAs));
            }
            catch (StageFileException problem)
            {
                return FuzzOutcome.Refused(problem.Message);
            }
            host.LogLines.Clear();
            scene.Add(root);
            try
            {
                host.RunFrames(Frames);
            }
            finally
            {
                // Taken down whatever happened, so that one input cannot break the next.
                Util.SafeDestroy(root);
                host.RunFrame();
            }
            foreach (var (level, line) in host.LogLines.Lines)
            {
                if (level == LogLevel.Error)
                {
                    throw new FuzzFaultException("the stage loaded, then the game logged: " + line);
                }
            }
            return FuzzOutcome.Loaded;
        }, ShownAs)
        {
            Prepare = () =>
            {
                Directory.CreateDirectory(folder);
                host.Context.MakeCurrent();
                if (!scene.IsValid)
                {
                    scene = StageHost.Prepare(host);
                }
            },
        };
    }
}
