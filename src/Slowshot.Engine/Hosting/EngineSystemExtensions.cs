namespace Slowshot.Engine.Hosting;

public static class EngineSystemExtensions
{
    /// <summary>The context's system of this type, added on first use so that idle features cost nothing.</summary>
    public static T GetOrAddSystem<T>(this EngineContext context) where T : EngineSystem, new()
    {
        var found = context.GetSystem<T>();
        if (found is null)
        {
            found = new T();
            context.AddSystem(found);
        }
        return found;
    }
}
