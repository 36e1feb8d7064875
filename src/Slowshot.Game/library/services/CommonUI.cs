using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Text;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The library's overlay canvas under the application root: the start-up logo, a full-screen blind, the common
/// dialogs and a reference point for converting positions between the world, the screen and the canvas. Its
/// operations are shared; without a live overlay they do nothing and answer zero.
/// </summary>
public class CommonUI : Component
{
    public static readonly string adCautionHead = "Is there no advertising?";
    public static readonly string adCautionBody = "Sorry, Ad inventory is missing";
    public static readonly string forceUpdateHead = "New version available";
    public static readonly string forceUpdateBody = "Please, update app to new version";

    /// <summary>The placeholder takes the application's product name.</summary>
    public static readonly string exitHead = "Quit {0}?";
    public static readonly string exitBody = "Would you like to quit the game?";

    private static readonly CompositeFormat ExitHeadFormat = CompositeFormat.Parse(exitHead);

    /// <summary>Moved about by the conversions and left where the last one put it.</summary>
    public RectTransform? canvasPosReference;

    public SceneObject? blind;
    public LogoScreen? logoScreen;

    /// <summary>Switched on at creation, so that they are made then, and off again before the first frame.</summary>
    public List<SceneObject> preloadObjects = new();

    public CautionScreen? cautionScreen;

    /// <summary>The no-internet dialog; its message is part of the dialog itself.</summary>
    public CautionScreen? internetCautionScreen;

    public RateAppScreen? rateAppScreen;
    public CautionScreen? exitScreen;

    /// <summary>The canvas is drawn by a camera, so screen points are first turned into world points on its plane.</summary>
    public bool useCameraSpace;

    private Canvas? canvas;
    private CanvasScaler? canvasScaler;
    private RectTransform? rectTrans;

    public static CommonUI? Instance { get => SessionSlot<CommonUI>.Value; private set => SessionSlot<CommonUI>.Value = value; }

    public static CanvasScaler? OverlayScaler => Live ? Instance!.canvasScaler : null;

    /// <summary>The canvas height when its width matches the reference width; 0 without an overlay or for an empty window.</summary>
    public static float CanvasHeight
    {
        get
        {
            var scaler = OverlayScaler;
            return scaler is null || UiScreen.Width <= 0 ? 0f : scaler.ReferenceResolution.X * UiScreen.Height / UiScreen.Width;
        }
    }

    /// <summary>The overlay's rectangle in canvas units.</summary>
    public static Vector2 RectSize => Live && Instance!.rectTrans is { } rect ? rect.Rect.Size : Vector2.Zero;

    public static Vector2 Size => Live && Instance!.rectTrans is { } rect ? rect.SizeDelta : Vector2.Zero;

    private static bool Live => Instance.IsAlive();

    public static void ShowBlind() => SetBlind(true);

    public static void HideBlind() => SetBlind(false);

    public static void ShowCautionScreen(string? head, string? body)
    {
        if (Live)
        {
            Show(Instance!.cautionScreen, head, body, null, null, false);
        }
    }

    /// <summary>Only while the network can be reached: without it there was no advertising to miss.</summary>
    public static void ShowAdCautionScreen()
    {
        if (Live && DeviceManager.InternetEnabled)
        {
            Show(Instance!.cautionScreen, adCautionHead, adCautionBody, null, null, false);
        }
    }

    public static void ShowInternetCautionScreen()
    {
        if (Live)
        {
            Show(Instance!.internetCautionScreen, null, null, null, null, false);
        }
    }

    public static void ShowForceUpdateScreen()
    {
        if (Live)
        {
            Show(Instance!.cautionScreen, forceUpdateHead, forceUpdateBody, OnClickForceUpdateOkButton, null, false);
        }
    }

    /// <summary>Opens the store page and shows the dialog again: an update cannot be declined.</summary>
    public static void OnClickForceUpdateOkButton()
    {
        PublishManager.OpenProductPage();
        ShowForceUpdateScreen();
    }

    public static void ShowRateAppScreen(Action? notNowAction)
    {
        if (Live && Instance!.rateAppScreen.IsAlive())
        {
            Instance.rateAppScreen!.Show(notNowAction);
        }
    }

    public static void ShowExitScreen()
    {
        if (Live)
        {
            var head = string.Format(CultureInfo.InvariantCulture, ExitHeadFormat, PlatformUtil.ProductName);
            Show(Instance!.exitScreen, head, exitBody, OnClickExitOkButton, null, true);
        }
    }

    public static void OnClickExitOkButton() => GameManager.QuitApplication();

    /// <summary>
    /// The back key: OK on the open no-internet dialog, else OK on the open caution dialog, else the back key of
    /// the open rate-the-app dialog; true when one of them was open. The quit dialog is left to its buttons.
    /// </summary>
    public static bool OnClickBackButton()
    {
        if (!Live)
        {
            return false;
        }
        var overlay = Instance!;
        if (IsOpen(overlay.internetCautionScreen))
        {
            overlay.internetCautionScreen!.OnClickOkButton();
            return true;
        }
        if (IsOpen(overlay.cautionScreen))
        {
            overlay.cautionScreen!.OnClickOkButton();
            return true;
        }
        if (IsOpen(overlay.rateAppScreen))
        {
            overlay.rateAppScreen!.OnClickBackButton();
            return true;
        }
        return false;
    }

    /// <summary>
    /// The overlay's anchored position over a world point as the main camera sees it; (0, 0) while the scene
    /// has no main camera, which is looked up again on the next call.
    /// </summary>
    public static Vector2 WorldToCanvasPos(Vector3 worldPos)
    {
        var state = SessionState<CommonUIState>.Value;
        if (!state.mainCamera.IsAlive())
        {
            state.mainCamera = Camera.Main;
        }
        if (!state.mainCamera.IsAlive())
        {
            state.mainCamera = null;
            return Vector2.Zero;
        }
        var screen = state.mainCamera!.WorldToScreenPoint(worldPos);
        return GetCanvasPosByScreenPos(new Vector2(screen.X, screen.Y));
    }

    /// <summary>The overlay's anchored position (from its centre, in canvas units) over a screen point in pixels.</summary>
    public static Vector2 GetCanvasPosByScreenPos(Vector2 screenPos)
    {
        if (!TryReference(out var overlay, out var reference))
        {
            return Vector2.Zero;
        }
        if (overlay.useCameraSpace && overlay.canvas.IsAlive() && CameraProjection.IsUsable(overlay.canvas!.WorldCamera))
        {
            var projection = new ViewProjection(overlay.canvas.WorldCamera!, UiScreen.Size);
            reference.Position = projection.ScreenToWorld(new Vector3(screenPos, overlay.canvas.PlaneDistance));
        }
        else
        {
            reference.Position = new Vector3(screenPos, 0f);
        }
        return reference.AnchoredPosition;
    }

    /// <summary>The world point of an anchored position on the overlay: screen pixels for an overlay canvas.</summary>
    public static Vector3 CanvasToWorldPos(Vector2 canvasPos)
    {
        if (!TryReference(out _, out var reference))
        {
            return Vector3.Zero;
        }
        reference.AnchoredPosition = canvasPos;
        return reference.Position;
    }

    public static Vector3 GetScreenPosByCanvasPos(Vector2 canvasPos) => CanvasToWorldPos(canvasPos);

    /// <summary>Where <paramref name="rectTrans"/> lies in the anchored coordinates of the canvas that contains it.</summary>
    public static Vector2 GetStandardCanvasPos(RectTransform rectTrans)
    {
        if (!TryReference(out var overlay, out var reference) || !rectTrans.Host.IsAlive())
        {
            return Vector2.Zero;
        }
        var container = rectTrans.Host.GetComponentInParent<Canvas>();
        if (container is not null)
        {
            reference.SetParent(container.Host.Transform, false);
        }
        reference.Position = rectTrans.Position;
        var position = reference.AnchoredPosition;
        reference.SetParent(overlay.rectTrans!, false);
        return position;
    }

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this))
        {
            return;
        }
        canvas = Host.GetComponent<Canvas>();
        canvasScaler = Host.GetComponent<CanvasScaler>();
        rectTrans = Host.Transform as RectTransform;
        if (logoScreen.IsAlive())
        {
            logoScreen!.Host.SetActive(true);
        }
        SetActive(preloadObjects, true);
        if (blind.IsAlive())
        {
            blind!.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        if (Instance == this)
        {
            SetActive(preloadObjects, false);
        }
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    private static void SetBlind(bool value)
    {
        if (Live && Instance!.blind.IsAlive())
        {
            Instance.blind!.SetActive(value);
        }
    }

    private static void Show(CautionScreen? screen, string? head, string? body, Action? ok, Action? no, bool setNoButton)
    {
        if (screen.IsAlive())
        {
            screen!.Show(head, body, ok, no, setNoButton);
        }
    }

    private static bool IsOpen(Component? screen) => screen.IsAlive() && screen!.Host.ActiveInHierarchy;

    private static bool TryReference([NotNullWhen(true)] out CommonUI? overlay, [NotNullWhen(true)] out RectTransform? reference)
    {
        overlay = Instance;
        reference = overlay.IsAlive() && overlay.rectTrans is not null && overlay.canvasPosReference.IsAlive() ? overlay.canvasPosReference : null;
        return reference is not null;
    }

    private static void SetActive(List<SceneObject> targets, bool value)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i].IsAlive())
            {
                targets[i].SetActive(value);
            }
        }
    }
}
