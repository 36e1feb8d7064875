/*
 * Shows the live-enemy count in a child text. It does not poll: the label is rewritten on enable
 * and whenever Refresh is called, so a changed count needs another call to show.
 */
using System.Globalization;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>The on-screen count of enemies still alive, as "x3".</summary>
public class TargetCounter : UiRectBehaviour
{
    private Text? text;

    public static TargetCounter? instance { get => SessionSlot<TargetCounter>.Value; internal set => SessionSlot<TargetCounter>.Value = value; }

    public static TargetCounter? Get() => instance;

    public void Refresh()
    {
        if (text.IsAlive())
        {
            text.Value = "x" + TargetBehaviour.GetLifeTargets().ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        text = Host.GetComponentInChildren<Text>();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        // A newer counter may already hold the slot, and destroying this one must not clear it.
        if (instance == this)
        {
            instance = null;
        }
    }
}
