using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Play;

/// <summary>
/// Our stand-in for the publisher's SDK: it can be initialised and reports ready on the next
/// frame, to every listener added before or after. It sends nothing anywhere.
/// </summary>
public sealed class PublisherSdk : EngineSystem
{
    private readonly List<Action> waiting = new(2);
    private readonly List<Action> calling = new(2);
    private int initializedFrame = -1;

    /// <summary>The SDK's API object of the running engine.</summary>
    public static PublisherSdk GetApi() => EngineContext.Current.GetOrAddSystem<PublisherSdk>();

    public bool IsReady { get; private set; }

    /// <summary>Calls <paramref name="listener"/> once, on the first frame at which the SDK is ready.</summary>
    public void AddReadyListener(Action? listener)
    {
        if (listener is not null)
        {
            waiting.Add(listener);
        }
    }

    public void Initialize()
    {
        if (initializedFrame < 0)
        {
            initializedFrame = EngineContext.Current.Clock.FrameCount;
        }
    }

    protected override void OnBeforeUpdate()
    {
        if (initializedFrame < 0 || waiting.Count == 0 && IsReady)
        {
            return;
        }
        if (EngineContext.Current.Clock.FrameCount <= initializedFrame)
        {
            return;
        }
        IsReady = true;
        // A listener may add another one; that one is called on the next frame.
        calling.AddRange(waiting);
        waiting.Clear();
        for (var i = 0; i < calling.Count; i++)
        {
            calling[i]();
        }
        calling.Clear();
    }
}
