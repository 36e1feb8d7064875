using System;
using System.Globalization;
using System.Numerics;
using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Core;

/// <summary>Formatting, arithmetic, random numbers, frame time, scene objects, scene loading and coordinate conversion.</summary>
public static class Util
{
    private const float DefaultFrameRate = 59.999996f;
    private const int DigitGroup = 3;

    internal static float lastFrameTime { get => FrameState.lastFrameTime; set => FrameState.lastFrameTime = value; }

    internal static float frameDelta { get => FrameState.frameDelta; set => FrameState.frameDelta = value; }

    private static FrameClock FrameState => SessionState<FrameClock>.Value;

    public static bool HasText(string? s) => !string.IsNullOrEmpty(s);

    /// <summary>Whether the text is a signed 32-bit decimal integer, white space around it allowed.</summary>
    public static bool IsInteger(string? s) =>
        HasText(s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    /// <summary>Zeros in front up to <paramref name="width"/> characters; a missing text gives only the zeros.</summary>
    public static string PadZeros(string? s, int width)
    {
        var length = s?.Length ?? 0;
        return length < width ? new string('0', width - length) + s : s ?? string.Empty;
    }

    /// <summary>The zeros go in front of the sign too: -5 at width 3 is "0-5".</summary>
    public static string PadZeros(int n, int width) => PadZeros(n.ToString(CultureInfo.InvariantCulture), width);

    /// <summary>A "," every <paramref name="n"/> characters from the right; null for a missing text, the text itself when n is below 1.</summary>
    public static string? GroupDigits(string? s, int n)
    {
        if (s is null || n < 1 || s.Length <= n)
        {
            return s;
        }
        var grouped = new StringBuilder(s.Length + s.Length / n);
        var head = s.Length % n;
        if (head == 0)
        {
            head = n;
        }
        grouped.Append(s, 0, head);
        for (var i = head; i < s.Length; i += n)
        {
            grouped.Append(',').Append(s, i, n);
        }
        return grouped.ToString();
    }

    public static string FormatThousands(int n)
    {
        // Through a 64-bit value, because the magnitude of int.MinValue has no 32-bit form.
        var magnitude = Math.Abs((long)n).ToString(CultureInfo.InvariantCulture);
        var grouped = GroupDigits(magnitude, DigitGroup);
        return n < 0 ? "-" + grouped : grouped!;
    }

    public static int BoolToInt(bool b) => b ? 1 : 0;

    public static bool IntToBool(int n) => n != 0;

    public static float SafeDivide(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary><paramref name="v"/> limited to the range between a and b, in either order.</summary>
    public static float ClampBetween(float a, float b, float v) => Math.Clamp(v, Math.Min(a, b), Math.Max(a, b));

    /// <summary>The one-bit mask of a layer; empty for a missing layer (-1).</summary>
    public static int LayerToMask(int layer) => layer < 0 ? 0 : 1 << (layer % Engine.Objects.Layers.Count);

    /// <summary>The colour with its alpha replaced; a negative alpha becomes 0.</summary>
    public static Color WithAlpha(Color colour, float a) => colour.WithAlpha(Math.Max(a, 0f));

    /// <summary>Uniform between a and b, both ends included.</summary>
    public static float RandomBetween(float a, float b)
    {
        var low = Math.Min(a, b);
        var high = Math.Max(a, b);
        var unit = EngineContext.Current.Random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(low + (high - low) * unit);
    }

    /// <summary><see cref="RandomBetween"/>, negated half of the time.</summary>
    public static float RandomSigned(float a, float b)
    {
        var m = RandomBetween(a, b);
        return EngineContext.Current.Random.Next(0, 100) < 50 ? -m : m;
    }

    public static float RandomSigned(float max) => RandomSigned(0f, max);

    /// <summary>Real frame seconds, capped at 1/60 when <paramref name="fine"/>, else at 1/30.</summary>
    public static float ClampedUnscaledDelta(bool fine) =>
        Math.Min(EngineContext.Current.Clock.UnscaledDeltaTime, fine ? FrameTime.Step60 : FrameTime.Step30);

    /// <summary>Real seconds of a physics step, capped like <see cref="ClampedUnscaledDelta"/>.</summary>
    public static float ClampedFixedUnscaledDelta(bool fine) =>
        Math.Min(EngineContext.Current.Clock.FixedUnscaledDeltaTime, fine ? FrameTime.Step60 : FrameTime.Step30);

    /// <summary>
    /// This frame's time in frames of the target rate, at most 1. The first caller of a frame fixes
    /// the value for everyone; while game time stands still the last value stays.
    /// </summary>
    public static float FrameDelta(bool unscaled)
    {
        var clock = EngineContext.Current.Clock;
        var now = (float)clock.Time;
        if (now > lastFrameTime)
        {
            var rate = clock.TargetFrameRate;
            var d = unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
            frameDelta = d * (rate == -1 ? DefaultFrameRate : 1f / (1f / rate));
            lastFrameTime = now;
        }
        return Math.Min(frameDelta, 1f);
    }

    public static void SafeDestroy(EngineObject? target)
    {
        if (target.IsAlive())
        {
            EngineObject.Destroy(target);
        }
    }

    public static void Hide(SceneObject? target)
    {
        if (target.IsAlive() && target!.ActiveSelf)
        {
            target.SetActive(false);
        }
    }

    /// <summary>Activates the object, first removing an enabler that waits on it, so the enabler cannot switch it back.</summary>
    public static void Show(SceneObject? target)
    {
        if (!target.IsAlive())
        {
            return;
        }
        var enabler = target!.GetComponent<EnableBehaviour>();
        if (enabler.IsAlive())
        {
            enabler!.enabled = true;
            enabler.Enabled = false;
            EngineObject.Destroy(enabler);
        }
        if (!target.ActiveSelf)
        {
            target.SetActive(true);
        }
    }

    public static bool IsActive(SceneObject? target) => target.IsAlive() && target!.ActiveInHierarchy;

    /// <summary>A copy of the template under <paramref name="parent"/> (the active scene's root without one), in the template's local pose.</summary>
    public static Transform? Instantiate(Transform? parent, SceneObject? template)
    {
        if (template is null)
        {
            return null;
        }
        return EngineContext.Current.Templates.Instantiate(template, parent.IsAlive() ? parent : null).Transform;
    }

    public static Transform? InstantiateResource(Transform? parent, string? path) =>
        HasText(path) ? Instantiate(parent, EngineContext.Current.Templates.Load(path)) : null;

    public static Transform? InstantiateResource(string? path) => InstantiateResource(null, path);

    /// <summary>The first open scene, loading ones included, with this build index; invalid when none.</summary>
    public static Scene FindLoadedScene(int buildIndex) => EngineContext.Current.Scenes.GetSceneByBuildIndex(buildIndex);

    public static void SetActiveScene(Scene scene)
    {
        if (scene.IsLoaded)
        {
            EngineContext.Current.Scenes.SetActiveScene(scene);
        }
    }

    /// <summary>
    /// Loads a scene beside the open ones and calls back once it is loaded, with the scene boxed as
    /// <paramref name="wParam"/> when none is given. A scene already loaded is called back at once;
    /// then, without a callback, nothing happens and the answer is false. A build index outside the
    /// build list logs one error and answers false.
    /// </summary>
    public static bool LoadSceneAdditive(int sceneId, Action<object?, object?>? callback, object? wParam, object? lParam)
    {
        var context = EngineContext.Current;
        var buildList = context.Scenes.BuildList;
        if (!buildList.Contains(sceneId))
        {
            // A load that cannot come must not be waited on.
            context.Log.Error("Scene " + sceneId + " is not in the build list of " + buildList.Count + " scenes.");
            return false;
        }
        var scene = FindLoadedScene(sceneId);
        if (scene.IsLoaded)
        {
            if (callback is null)
            {
                return false;
            }
            callback(wParam ?? scene, lParam);
            return true;
        }
        var operation = context.Scenes.LoadAsync(sceneId, LoadSceneMode.Additive);
        if (callback is not null && ApplicationBehaviourBase.IsStartup())
        {
            ApplicationBehaviourBase.This!.WaitThenCall(operation, callback, wParam ?? FindLoadedScene(sceneId), lParam);
        }
        return true;
    }

    /// <summary>Unloads a loaded scene and calls back when done; a scene that is not loaded is called back at once.</summary>
    public static void UnloadScene(Scene scene, Action<object?, object?>? callback, object? wParam, object? lParam)
    {
        if (!scene.IsLoaded)
        {
            callback?.Invoke(wParam, lParam);
            return;
        }
        var operation = EngineContext.Current.Scenes.UnloadAsync(scene);
        if (ApplicationBehaviourBase.IsStartup())
        {
            ApplicationBehaviourBase.This!.WaitThenCall(operation, callback, wParam, lParam);
        }
    }

    /// <summary>The screen point, in pixels with z the depth in front of the camera, of a world point; zero without a camera.</summary>
    public static Vector3 WorldToScreen(Camera? camera, Vector3 point) =>
        camera.IsAlive() ? camera!.WorldToScreenPoint(point) : Vector3.Zero;

    /// <summary>As seen by the canvas's camera; zero when the canvas or its camera is missing.</summary>
    public static Vector3 WorldToScreen(CanvasBehaviour? canvas, Vector3 point) => WorldToScreen(CanvasCamera(canvas), point);

    /// <summary>
    /// The world point where the ray of the canvas's camera through a screen point meets the
    /// canvas's plane; zero when the canvas or its camera is missing or the ray misses the plane.
    /// </summary>
    public static Vector3 ScreenToCanvas(CanvasBehaviour? canvas, Vector2 screenPoint)
    {
        var camera = CanvasCamera(canvas);
        var plane = canvas.IsAlive() ? canvas!.Transform() : null;
        if (!camera.IsAlive() || plane is null)
        {
            return Vector3.Zero;
        }
        var ray = camera!.ScreenPointToRay(screenPoint);
        return ray.TryIntersectPlane(plane.Position, plane.TransformDirection(Vector3.UnitZ), out var distance) && distance >= 0f
            ? ray.GetPoint(distance)
            : Vector3.Zero;
    }

    public static Vector3 ScreenToCanvas(Vector2 screenPoint) => ScreenToCanvas(CanvasUtil.UiCanvas, screenPoint);

    /// <summary>The canvas position over a world point seen by <paramref name="camera"/>; zero when either is missing.</summary>
    public static Vector3 WorldToCanvas(Camera? camera, CanvasBehaviour? canvas, Vector3 point)
    {
        if (!camera.IsAlive() || !canvas.IsAlive())
        {
            return Vector3.Zero;
        }
        var screen = WorldToScreen(camera, point);
        return ScreenToCanvas(canvas, new Vector2(screen.X, screen.Y));
    }

    public static Vector3 WorldToCanvas(CameraBehaviour? camera, CanvasBehaviour? canvas, Vector3 point) =>
        camera.IsAlive() ? WorldToCanvas(camera!.Camera(), canvas, point) : Vector3.Zero;

    /// <summary>Over the main camera's view, on the interface canvas.</summary>
    public static Vector3 WorldToCanvas(Vector3 point) => WorldToCanvas(CameraUtil.MainCamera, CanvasUtil.UiCanvas, point);

    private static Camera? CanvasCamera(CanvasBehaviour? canvas)
    {
        var wrapper = canvas.IsAlive() ? canvas!.Camera() : null;
        return wrapper.IsAlive() ? wrapper!.Camera() : null;
    }

    private sealed class FrameClock
    {
        public float lastFrameTime;
        public float frameDelta;
    }
}
