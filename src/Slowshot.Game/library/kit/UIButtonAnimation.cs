/*
 * Gives a button its pressed look and its reaction. OnCreate records the resting scale and shadow
 * distances, and the later steps are worked out from those records, so repeated presses don't
 * drift. Pointer down starts ScaleRoutine and pointer up cancels it and puts the records back at
 * once. StayClicked runs a second, separate routine that holds the look until ReleaseClicked,
 * whatever the pointer does.
 */
using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Press feedback for a button: it shrinks over 0.1 s of real time while pressed, its shadows slide to
/// <see cref="clickedShadowDist"/>, and a reaction (vibration, then the button sound) plays on press or on release.
/// </summary>
public class UIButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PressSeconds = 0.1f;

    /// <summary>Taken off each scale axis when pressed.</summary>
    public float decreaseScale = 0.05f;

    /// <summary>React on press; when false, on release.</summary>
    public bool playReactionOnDown = true;

    public bool playSound = true;
    public bool playVibrate = true;
    public bool decreaseShadow = true;
    public Vector2 clickedShadowDist;

    private Shadow[] shadows = [];
    private Vector3 initScale;
    private Vector3 clickedScale;
    private Button? button;
    /// <summary>
    /// Runs parallel to shadows: entry i is the resting distance of shadow i, so the two arrays
    /// must be filled together.
    /// </summary>
    private Vector2[] initShadowDistances = [];
    private Routine? scaleRoutine;
    private Routine? stayClickedRoutine;

    public void PlayReaction()
    {
        if (playVibrate)
        {
            DeviceManager.Vibrate();
        }
        if (playSound)
        {
            SoundManager.PlayButtonSound();
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (playReactionOnDown)
        {
            PlayReaction();
        }
        this.SafeStartRoutine(ref scaleRoutine, ScaleRoutine());
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!playReactionOnDown)
        {
            PlayReaction();
        }
        // Stopped before the scale and shadows are reset, so no later step of the press can write
        // over them.
        this.SafeStopRoutine(ref scaleRoutine);
        Host.Transform.LocalScale = initScale;
        for (var i = 0; i < shadows.Length; i++)
        {
            shadows[i].EffectDistance = initShadowDistances[i];
        }
    }

    /// <summary>Holds the button in its pressed look, every frame, until <see cref="ReleaseClicked"/>.</summary>
    public void StayClicked() => this.SafeStartRoutine(ref stayClickedRoutine, StayClickedRoutine());

    /// <summary>
    /// Undoes only what StayClickedRoutine sets, the colour and the scale; shadows and a press
    /// under way are left to OnPointerUp.
    /// </summary>
    public void ReleaseClicked()
    {
        if (button.IsAlive() && button.TargetGraphic.IsAlive())
        {
            button.TargetGraphic.Color = button.NormalColor;
        }
        Host.Transform.LocalScale = initScale;
        this.SafeStopRoutine(ref stayClickedRoutine);
    }

    protected override void OnCreate()
    {
        button = Host.GetComponent<Button>();
        initScale = Host.Transform.LocalScale;
        // An absolute amount, not a proportion: at 0.05 a scale of 1 becomes 0.95 and a scale of 2
        // becomes 1.95. It is worked out once, so changing decreaseScale afterwards has no effect.
        clickedScale = initScale - new Vector3(decreaseScale);
        // The 2 is only a starting capacity; the list grows if there are more shadows. Shadows
        // added after this point are not followed.
        var found = new List<Shadow>(2);
        Host.GetComponentsInChildren(found);
        shadows = found.ToArray();
        initShadowDistances = new Vector2[shadows.Length];
        for (var i = 0; i < shadows.Length; i++)
        {
            initShadowDistances[i] = shadows[i].EffectDistance;
        }
    }

    private IEnumerator ScaleRoutine()
    {
        var elapsed = 0f;
        while (true)
        {
            var t = System.Math.Clamp(elapsed / PressSeconds, 0f, 1f);
            // At 0.04 s into the press t is 0.4, so a button of scale 1 with a decrease of 0.05
            // stands at 0.98.
            Host.Transform.LocalScale = initScale + (clickedScale - initScale) * t;
            if (decreaseShadow)
            {
                for (var i = 0; i < shadows.Length; i++)
                {
                    shadows[i].EffectDistance = initShadowDistances[i] + (clickedShadowDist - initShadowDistances[i]) * t;
                }
            }
            yield return null;
            // Unscaled time keeps the press responding while game time is slowed or paused.
            elapsed += EngineContext.Current.Clock.UnscaledDeltaTime;
            if (elapsed >= PressSeconds)
            {
                yield break;
            }
        }
    }

    private IEnumerator StayClickedRoutine()
    {
        while (true)
        {
            if (button.IsAlive() && button.TargetGraphic.IsAlive())
            {
                button.TargetGraphic.Color = button.PressedColor;
            }
            // Written again on every frame because OnPointerUp sets the resting scale; the next
            // step brings the pressed one back.
            Host.Transform.LocalScale = clickedScale;
            yield return null;
        }
    }
}
