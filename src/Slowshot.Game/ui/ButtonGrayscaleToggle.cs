using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Ui;

/// <summary>A button whose every push turns its graphics grey or back to the materials they had at creation.</summary>
public class ButtonGrayscaleToggle : ButtonBehaviour
{
    protected readonly List<Graphic> graphics = new(4);

    /// <summary>True while the graphics show their creation-time materials; the next push greys them.</summary>
    protected bool colored = true;

    /// <summary>The flag flips on every push, even when the grey material is missing and nothing changed.</summary>
    public override bool OnPush()
    {
        var gray = LoadGrayMaterial();
        if (gray is not null)
        {
            foreach (var graphic in graphics)
            {
                var source = colored ? gray : SavedMaterial(graphic);
                if (source is not null && graphic.IsAlive() && graphic.Material is Material own)
                {
                    own.CopyPropertiesFrom(source);
                    own.Shader = source.Shader;
                }
            }
        }
        colored = !colored;
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Gathered once, though the creation step may run twice.
        if (graphics.Count > 0)
        {
            return;
        }
        Host.GetComponentsInChildren(graphics);
        foreach (var graphic in graphics)
        {
            var saved = graphic.Host.AddComponent<DefaultMaterial>();
            if (saved.IsAlive())
            {
                saved.Set(new Material(CurrentMaterial(graphic)));
            }
            // Its own copy, so that greying it touches no other graphic.
            graphic.Material = new Material(CurrentMaterial(graphic));
        }
    }

    private static Material? SavedMaterial(Graphic graphic)
    {
        var saved = graphic.Host.GetComponent<DefaultMaterial>();
        return saved.IsAlive() ? saved.Get() : null;
    }
}
