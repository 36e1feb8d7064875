using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Listeners bound by a scene builder or added at run time, called in the order they were added. A listener
/// that throws is logged and the others still run; one added during a call waits for the next call.
/// </summary>
public abstract class ListenerEvent<TListener, TArgument> where TListener : Delegate
{
    private readonly List<TListener> listeners = new(2);

    public int ListenerCount => listeners.Count;

    public void AddListener(TListener listener) => listeners.Add(listener);

    public void RemoveListener(TListener listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    protected abstract void Call(TListener listener, TArgument argument);

    protected void Raise(TArgument argument)
    {
        var count = listeners.Count;
        for (var i = 0; i < count && i < listeners.Count; i++)
        {
            try
            {
                Call(listeners[i], argument);
            }
            catch (Exception exception)
            {
                EngineContext.Current.Log.Exception(exception, GetType().Name);
            }
        }
    }
}
