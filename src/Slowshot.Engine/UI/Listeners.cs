using System;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.UI;

internal static class Listeners
{
    /// <summary>Runs every listener in turn; one that throws is logged under <paramref name="where"/> and the rest still run.</summary>
    public static void Invoke(Action? listeners, string where)
    {
        if (listeners is null)
        {
            return;
        }
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                EngineContext.Current.Log.Exception(exception, where);
            }
        }
    }
}
