/*
 * Keeps one key's held flag, which Consume clears before it looks for an image to tint, so a key
 * without a live image still counts as used.
 */
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>One key of the chest; a used key turns red.</summary>
public class ChestRewardKey : TransformBehaviour
{
    private static readonly Color Used = new(1f, 0f, 0f, 1f);

    public bool held = true;

    public void Consume()
    {
        held = false;
        var image = Host.GetComponentInChildren<Image>();
        if (image.IsAlive())
        {
            image!.Color = Used;
        }
    }

    public bool Is() => held;
}
