using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>
/// Base of every button. The scenes bind the widget's click to <see cref="OnClick"/>, which
/// keeps to the input gate, plays the click sound and then runs <see cref="OnPush"/>.
/// </summary>
public class ButtonBehaviour : ImageBehaviour
{
    /// <summary>The name the grey material and every copy of it bear.</summary>
    public const string GrayMaterialName = "UI - Gray Default";

    private const string DefaultMaterialName = "Default UI Material";

    /// <summary>Plays the shared click sound, then acts; a disabled button component still sounds but does not act.</summary>
    public virtual void OnClick()
    {
        if (!InputGate.Enabled)
        {
            return;
        }
        var click = SoundController.Button;
        if (click.IsAlive())
        {
            click.ON(0f);
        }
        if (Enabled)
        {
            OnPush();
        }
    }

    public virtual void Inactive()
    {
    }

    public virtual void Active()
    {
    }

    /// <summary>The button's action; true when it handled the push.</summary>
    public virtual bool OnPush() => false;

    /// <summary>
    /// Greys every graphic of the subtree but those marked <see cref="Ungrayscale"/>, each with a
    /// copy of the grey material; turned off, every grey graphic goes back to the default material.
    /// Without the grey material nothing is greyed.
    /// </summary>
    public void Grayscale(bool on)
    {
        var graphics = new List<Graphic>();
        Host.GetComponentsInChildren(graphics);
        if (!on)
        {
            foreach (var graphic in graphics)
            {
                if (graphic.Material is { Name: GrayMaterialName })
                {
                    graphic.Material = null;
                }
            }
            return;
        }
        var gray = LoadGrayMaterial();
        if (gray is null)
        {
            return;
        }
        foreach (var graphic in graphics)
        {
            if (graphic.Host.GetComponent<Ungrayscale>() is null)
            {
                graphic.Material = new Material(gray);
            }
        }
    }

    protected static Material? LoadGrayMaterial() => Engine.Scenes.Assets.Load<Material>(ResourcePaths.GrayMaterial);

    /// <summary>The material a graphic draws with, the default interface material when it has none of its own.</summary>
    protected static Material CurrentMaterial(Graphic graphic) =>
        graphic.Material as Material ?? new Material(ShaderKind.UI, DefaultMaterialName);
}
