using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;

namespace Slowshot.Engine.Tests;

/// <summary>A headless engine with one open, live scene, fresh for every test.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Host = new HeadlessHost();
        Scene = Context.Scenes.CreateScene("Test");
    }

    protected HeadlessHost Host { get; }

    protected EngineContext Context => Host.Context;

    protected Scene Scene { get; }

    /// <summary>A new object, live in the test scene.</summary>
    protected SceneObject Spawn(string name, Transform? parent = null)
    {
        var created = new SceneObject(name);
        if (parent is null)
        {
            Scene.Add(created);
        }
        else
        {
            created.Transform.SetParent(parent, false);
        }
        return created;
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
