using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.Scenes;

/// <summary>Assets by resource path ("Materials/UI/UI - Gray Default", "Sounds/progress_sample"), one registry per kind and engine.</summary>
public static class Assets
{
    public static AssetRegistry<T> Registry<T>(EngineContext context) where T : class => context.GetOrAddSystem<AssetRegistry<T>>();

    /// <summary>The asset of the running engine at <paramref name="path"/>; null for an empty or unknown path.</summary>
    public static T? Load<T>(string? path) where T : class => Registry<T>(EngineContext.Current).Load(path);
}
