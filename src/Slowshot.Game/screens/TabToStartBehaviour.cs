using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>The blinking tap-to-start prompt: hidden for the first second of every two of game time, shown for the second; gone at the first touch.</summary>
public class TabToStartBehaviour : UiRectBehaviour
{
    private const double BlinkPeriod = 2.0;

    /// <summary>The live prompt, or null.</summary>
    public static TabToStartBehaviour? instance { get => SessionSlot<TabToStartBehaviour>.Value; internal set => SessionSlot<TabToStartBehaviour>.Value = value; }

    /// <summary>Every graphic of the prompt's subtree that was active when it was created, its own included.</summary>
    protected readonly List<Graphic> graphics = new(4);

    /// <summary>Shows the prompt's object again, when there is one.</summary>
    public static void Active()
    {
        if (instance.IsAlive())
        {
            Util.Show(instance.Host);
        }
    }

    public static bool Is() => instance.IsAlive();

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        graphics.Clear();
        Host.GetComponentsInChildren(graphics);
    }

    protected override void OnUpdate()
    {
        // Game time, so the blinking slows down with the clock.
        var shown = (int)(EngineContext.Current.Clock.Time % BlinkPeriod) != 0;
        for (var i = 0; i < graphics.Count; i++)
        {
            if (graphics[i].IsAlive())
            {
                graphics[i].Enabled = shown;
            }
        }
        if (PrimaryPointer.WentDown())
        {
            Util.Hide(Host);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
