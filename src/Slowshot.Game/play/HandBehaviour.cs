using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>An on-screen hand that follows the pointer and shows while the primary button is held.</summary>
public class HandBehaviour : UiRectBehaviour
{
    private const float FollowRate = 20f;
    private const int PrimaryButton = 0;

    private Image? image;

    protected override void OnCreate()
    {
        base.OnCreate();
        image = Host.GetComponentInChildren<Image>();
    }

    protected override void OnLateUpdate()
    {
        var context = EngineContext.Current;
        var input = context.Input;
        // The primary pointer's record moves only while it is pressed, so a released hand stays put.
        var record = TouchRegistry.Get(PrimaryButton);
        var target = Util.ScreenToCanvas(record is null ? input.PointerPosition : record.position);
        var transform = Host.Transform;
        transform.Position = Vector3.Lerp(transform.Position, target, Math.Clamp(context.Clock.DeltaTime * FollowRate, 0f, 1f));
        if (image.IsAlive())
        {
            var held = input.GetMouseButton(PrimaryButton) || input.TouchCount > 0;
            if (image.Enabled != held)
            {
                image.Enabled = held;
            }
        }
    }
}
