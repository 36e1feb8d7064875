/*
 * Assembles the widget's object tree in code and hands its parts to a HouseAdNative component on
 * the root. Register stores Build under the template path, and Build works from back to front:
 * panel, ad content, tap area, then the loading picture and the notice text. Sibling order
 * matters, since later children lie over earlier ones. The alternative looks start hidden, so a
 * fresh widget shows the panel and the video area in its loading tint.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Services;
using GameLayers = Slowshot.Game.Core.Layers;

namespace Slowshot.Game.Content;

/// <summary>
/// The cross-promotion widget: a video area with the app's title under it, a tap area over both, and a loading
/// picture in the video's place until the video can start. Nothing places it yet; a screen creates it by its path.
/// </summary>
public static class HouseAdNativeTemplate
{
    public const string TemplatePath = "HouseAdNative";

    private static readonly Vector2 Size = new(640f, 460f);
    private static readonly Vector2 VideoSize = new(600f, 338f);
    /// <summary>
    /// Positions are offsets from the parent's centre. The video spans y -129 to 209, which leaves
    /// 16 units above the title box, whose top is at -145.
    /// </summary>
    private static readonly Vector2 VideoPosition = new(0f, 40f);
    private static readonly Color VideoBack = new(0.12f, 0.12f, 0.14f);
    private static readonly Color LoadingTint = new(0.35f, 0.35f, 0.4f);
    private static readonly Color TitleColor = Color.White;
    private const int TitleSize = 40;

    public static void Register(TemplateRegistry templates) => templates.Register(TemplatePath, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(TemplatePath, rectTransform: true) { Layer = GameLayers.UI };
        ((RectTransform)root.Transform).SizeDelta = Size;
        ScreenWidgets.Picture(root, ScreenWidgets.PanelSprite, VideoBack, raycastTarget: false);

        var ad = ScreenWidgets.Fill(root, "Ad");
        var video = ScreenWidgets.Box(ad, "Video", VideoPosition, VideoSize);
        // The player draws nothing; until a decoder exists the area shows the loading look.
        ScreenWidgets.Picture(video, ScreenWidgets.PanelSprite, LoadingTint, raycastTarget: false);
        var player = video.AddComponent<VideoPlayer>();
        // Shares the video's exact place and size, so either can stand in for the other; it starts
        // inactive so that it does not cover the video area.
        var image = ScreenWidgets.Box(ad, "Image", VideoPosition, VideoSize).AddComponent<RawImage>();
        image.Host.SetActive(false);
        var title = ScreenWidgets.Label(ScreenWidgets.Box(ad, "GameName", new Vector2(0f, -175f), new Vector2(600f, 60f)), "", TitleSize, TitleColor);

        var tap = ScreenWidgets.Fill(root, "Button");
        // A clear image gives the button a full-size area to press without hiding the ad beneath
        // it.
        tap.AddComponent<Image>().Color = Color.Clear;
        var button = tap.AddComponent<Button>();
        // Equal colours keep a press from tinting the area.
        button.PressedColor = button.NormalColor;

        var noAd = ScreenWidgets.Fill(root, "NoAd");
        noAd.SetActive(false);
        // Comes after the tap area and so lies over it; its picture takes no raycasts, which lets
        // presses through to the button.
        var loading = ScreenWidgets.Box(root, "LoadingImage", VideoPosition, VideoSize);
        ScreenWidgets.Picture(loading, ScreenWidgets.PanelSprite, LoadingTint, raycastTarget: false);
        loading.SetActive(false);
        var comingSoon = ScreenWidgets.Box(root, "CommingSoonText", Vector2.Zero, new Vector2(600f, 60f));
        ScreenWidgets.Label(comingSoon, "Coming soon", TitleSize, TitleColor);
        comingSoon.SetActive(false);

        // Added once all the parts exist; each reference is set here by hand, so a part added to
        // the tree also needs its assignment below.
        var widget = root.AddComponent<HouseAdNative>();
        widget.ad = ad;
        widget.noAd = noAd;
        widget.button = button;
        widget.gameName = title;
        widget.video = player;
        widget.image = image;
        widget.loadingImage = loading;
        widget.commingSoonText = comingSoon;
        return root;
    }
}
