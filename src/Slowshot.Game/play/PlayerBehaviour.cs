using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Play;

/// <summary>
/// The shooter: the release of the screen fires the stage's one shot, which appears after a
/// delay of scaled time. Only a release of a press this shooter saw counts, and a press that
/// landed on a button is the button's: clicking the interface never spends the shot.
/// </summary>
public class PlayerBehaviour : TransformBehaviour
{
    public const string ActionTrigger = "Action";

    private const int PrimaryButton = 0;
    private const int PrimaryFinger = 0;

    private readonly List<RaycastResult> hits = new(8);
    private PointerEventData? probe;
    private AnimatorBehaviour? animator;
    private bool armed;

    /// <summary>Seconds of scaled time between the release and the bullet's appearance.</summary>
    public float fShootDelay = 1f;

    /// <summary>The deferred firing step: the camera's shot effect, then the bullet.</summary>
    public void Fire(object? wParam, object? lParam)
    {
        var camera = GameCamera.Get();
        if (camera.IsAlive())
        {
            camera!.Effect(true);
        }
        var bullet = BulletController.Get();
        if (bullet.IsAlive())
        {
            bullet!.ON();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Host.GetComponentInChildren<AnimatorBehaviour>();
    }

    protected override void OnUpdate()
    {
        var input = EngineContext.Current.Input;
        if (Primary(input, TouchPhase.Began, out var pressedAt))
        {
            // A press the input gate kept from the game is lost, as the input pump loses it.
            armed = InputGate.Enabled && !IsOverButton(pressedAt);
        }
        if (!Primary(input, TouchPhase.Ended, out _))
        {
            return;
        }
        var fires = armed && InputGate.Enabled;
        armed = false;
        if (fires)
        {
            Shoot();
        }
    }

    private void Shoot()
    {
        if (animator.IsAlive())
        {
            animator!.Trigger(ActionTrigger);
        }
        MessageUtil.Post(Fire, fShootDelay, 0);
        // One shot per stage.
        Enabled = false;
        InterfaceEventListener.Level(false);
        InterfaceEventListener.Play(true);
        var stage = StageBehaviour.Get();
        if (stage.IsAlive())
        {
            TargetIndicator.ON(stage!.GetTarget());
        }
    }

    /// <summary>Whether the primary button went down (or up) this frame, or the first finger began (or ended); where it did.</summary>
    private static bool Primary(InputSnapshot input, TouchPhase phase, out Vector2 position)
    {
        var down = phase == TouchPhase.Began;
        position = input.PointerPosition;
        if (down ? input.GetMouseButtonDown(PrimaryButton) : input.GetMouseButtonUp(PrimaryButton))
        {
            return true;
        }
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.FingerId == PrimaryFinger && touch.Phase == phase)
            {
                position = touch.Position;
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the topmost interface element under the point, or one it sits in, handles clicks.</summary>
    private bool IsOverButton(Vector2 point)
    {
        var events = EventSystem.Current;
        probe ??= new PointerEventData(events);
        probe.Position = point;
        events.RaycastAll(probe, hits);
        var handles = hits.Count > 0 && HandlesClicks(hits[0].HitObject);
        hits.Clear();
        return handles;
    }

    private static bool HandlesClicks(SceneObject start)
    {
        for (var node = start.Transform; node is not null; node = node.Parent)
        {
            var host = node.Host;
            for (var i = 0; i < host.ComponentCount; i++)
            {
                var component = host.GetComponentAt(i);
                if (component is IPointerClickHandler && component.IsActiveAndEnabled)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
