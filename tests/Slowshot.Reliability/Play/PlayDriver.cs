using System;
using System.Numerics;
using Slowshot.Engine.Hosting;

namespace Slowshot.Reliability.Play;

/// <summary>What the bot plays through: a finger on the game's screen, and frames. The headless host and the window each have one.</summary>
public abstract class PlayDriver
{
    public abstract EngineContext Context { get; }

    /// <summary>What the game logged, for the bot's own error messages; cleared by long runs.</summary>
    public abstract MemoryLogSink LogLines { get; }

    /// <summary>The game's screen in engine pixels, origin bottom left.</summary>
    public abstract Vector2 ScreenSize { get; }

    public abstract void MovePointer(Vector2 position);

    public abstract void SetButton(bool held);

    public abstract void RunFrame();

    /// <summary>Drops what the host keeps of past frames for tests (log lines, sounds played), so that a long run measures the game alone.</summary>
    public abstract void ForgetHistory();

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            RunFrame();
        }
        return condition();
    }

    /// <summary>Presses at a point for one frame and releases it the next.</summary>
    public void Tap(Vector2 position)
    {
        MovePointer(position);
        SetButton(true);
        RunFrame();
        SetButton(false);
        RunFrame();
    }
}
