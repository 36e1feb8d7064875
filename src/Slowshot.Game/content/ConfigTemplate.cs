/*
 * Builds the settings view under the path that ViewConfig publishes: a modal root and a card with
 * a close button, three switch rows and the privacy button. Row assembles a switch from a track, a
 * fill for the on state and a knob, then connects the track's click to an option component and
 * hands it the key, knob and fill. The type argument picks the option class, so rows can behave
 * differently while looking the same.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Screens;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>The settings view "Config": sound, music and vibration switches, the privacy page and a close button.</summary>
public static class ConfigTemplate
{
    private static readonly Vector2 CardSize = new(900f, 1140f);

    /// <summary>The switch's track; its knob sits at x = -100 from the right edge when on and -224 when off, equally far from either end.</summary>
    private static readonly Vector2 TrackSize = new(324f, 130f);
    /// <summary>
    /// The knob keeps 45 from either end of the track: 100 - 55 on the right when on, and 324 - 224
    /// - 55 on the left when off.
    /// </summary>
    private static readonly Vector2 KnobSize = new(110f, 110f);

    private static readonly Color Accent = new(0.24f, 0.48f, 0.9f);
    private static readonly Color TrackOff = new(0.78f, 0.8f, 0.86f);
    private static readonly Color TrackOn = new(0.18f, 0.7f, 0.34f);
    private static readonly Color Privacy = new(0.45f, 0.5f, 0.62f);

    public static void Register(TemplateRegistry templates) => templates.Register(ViewConfig.TemplatePath, Build);

    private static SceneObject Build()
    {
        var root = ScreenWidgets.Modal(ViewConfig.TemplatePath);
        root.AddComponent<ViewConfig>();
        var card = ScreenWidgets.Card(root, new Vector2(0f, 40f), CardSize, Accent, "SETTINGS", 120);
        ScreenWidgets.CloseButton(card, CardSize);

        // Rows are 150 high and 170 apart, which leaves a gap of 20.
        Row<ConfigOption>(card, ConfigKeys.NotSound, "SoundOn", "SOUND", 170f);
        Row<ConfigBgsound>(card, ConfigKeys.NotBgsound, "MusicOn", "MUSIC", 0f);
        Row<ConfigVibrate>(card, ConfigKeys.NotVibration, "Vibrate", "VIBRATION", -170f);

        ScreenWidgets.Button<ButtonPrivacyPolicy>(card, nameof(ButtonPrivacyPolicy), "PRIVACY POLICY", new Vector2(0f, -375f), new Vector2(600f, 140f), Privacy);
        return root;
    }

    /// <summary>One line of the view: the icon, the name and the switch, stored under <paramref name="key"/> and shown on while the key holds 0.</summary>
    private static void Row<T>(SceneObject card, string key, string icon, string name, float y) where T : ConfigOption, new()
    {
        var row = ScreenWidgets.Box(card, name, new Vector2(0f, y), new Vector2(800f, 150f));
        ScreenWidgets.Icon(row, "Icon", icon, new Vector2(-350f, 0f), new Vector2(100f, 100f), ScreenWidgets.Ink);
        var label = ScreenWidgets.Label(ScreenWidgets.Box(row, "Label", new Vector2(-125f, 0f), new Vector2(300f, 100f)), name, 52, ScreenWidgets.Ink);
        label.Alignment = TextAnchor.MiddleLeft;

        // Centred at 238, the 324-wide track ends at 400, flush with the right edge of the
        // 800-wide row.
        var track = ScreenWidgets.Box(row, key, new Vector2(238f, 0f), TrackSize);
        // The track's picture takes raycasts while the fill and knob do not, so a press on either
        // of them still reaches the track, where the Button sits.
        ScreenWidgets.Picture(track, ScreenWidgets.ButtonSprite, TrackOff, raycastTarget: true);
        var on = ScreenWidgets.Fill(track, "On");
        ScreenWidgets.Picture(on, ScreenWidgets.ButtonSprite, TrackOn, raycastTarget: false);
        var knob = ScreenWidgets.Box(track, "Knob", new Vector2(ConfigOption.KnobOnX, 0f), KnobSize);
        var knobRect = (RectTransform)knob.Transform;
        // Both anchors go to the middle of the track's right edge, because KnobOnX is measured
        // from there and not from the centre.
        knobRect.AnchorMin = new Vector2(1f, 0.5f);
        knobRect.AnchorMax = new Vector2(1f, 0.5f);
        ScreenWidgets.Picture(knob, "Circle", Color.White, raycastTarget: false);

        var widget = track.AddComponent<Button>();
        var option = track.AddComponent<T>();
        widget.Clicked += option.OnClick;
        // These fields are filled in after AddComponent has returned, so T cannot count on them
        // while it is being added.
        option.id = key;
        option.inverse = true;
        option.m_switch = knobRect;
        option.m_on = on;
    }
}
