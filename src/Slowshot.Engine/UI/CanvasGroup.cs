using System;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>Opacity and input switches for an element and everything below it; nested groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    /// <summary>0–1; values outside are clamped.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, no selectable below takes presses or shows anything but its disabled colour.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, nothing below is hit by UI ray casts.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False when an enabled group on this object or an ancestor is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject target)
    {
        for (var node = target.Transform; node is not null; node = node.Parent)
        {
            var group = node.Host.GetComponent<CanvasGroup>();
            if (group is not null && group.Enabled && !group.Interactable)
            {
                return false;
            }
        }
        return true;
    }
}
