/*
 * Builds the roulette view and, separately, the button for the top bar. Register ties the view's
 * path to Build, which lays out the card, has Section make one wheel slice per entry of
 * SectionGold, and then hands the wheel, the pin and the two spin buttons to the RouletteReward
 * component. Slices are children of the wheel and turn with it, while the frame, hub and pin are
 * children of the card and stay still. AddButton is called directly with a canvas and needs no
 * registration.
 */
using System.Globalization;
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Content.Sprites;
using Slowshot.Game.Screens;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>
/// The roulette view "RouletteReward": a wheel of eight sections under a pin, the free-spin and
/// extra-spin buttons and a close button; and the roulette button of the top bar.
/// </summary>
public static class RouletteTemplate
{
    /// <summary>The sections' gold clockwise from the top; 0 is the challenge section.</summary>
    public static readonly int[] SectionGold = [50, 100, 0, 200, 75, 300, 150, 500];

    public const string PulseClip = "Pulse";

    private const float Radius = 330f;
    /// <summary>
    /// Distance of labels and effects from the hub: 330 * 0.7 = 231, nearer the rim, where a slice
    /// is wider.
    /// </summary>
    private const float LabelRadius = Radius * 0.7f;

    private static readonly Vector2 CardSize = new(900f, 1320f);
    private static readonly Vector2 WheelCentre = new(0f, 60f);
    private static readonly Color Accent = new(0.86f, 0.26f, 0.34f);
    private static readonly Color Rim = new(0.2f, 0.22f, 0.3f);
    private static readonly Color SectionA = new(1f, 0.8f, 0.3f);
    private static readonly Color SectionB = new(0.99f, 0.95f, 0.86f);
    private static readonly Color Challenge = new(0.56f, 0.34f, 0.86f);
    private static readonly Color Pin = new(0.88f, 0.22f, 0.2f);
    private static readonly Color Spin = new(0.18f, 0.7f, 0.34f);
    private static readonly Color Again = new(0.95f, 0.6f, 0.12f);
    private static readonly Color Gold = new(0.6f, 0.36f, 0.02f);
    private static readonly Color Badge = new(0f, 0f, 0f, 0.38f);

    public static void Register(TemplateRegistry templates) => templates.Register(RouletteReward.TemplatePath, Build);

    /// <summary>The top bar's roulette button, under the settings gear, with its countdown and its pulse.</summary>
    public static void AddButton(SceneObject canvas, Vector2 position, float size)
    {
        var box = ScreenWidgets.Box(canvas, nameof(ButtonRoulette), position, new Vector2(size, size));
        ScreenWidgets.Picture(box, "Circle", Badge, raycastTarget: true);
        var widget = box.AddComponent<Button>();
        var button = box.AddComponent<ButtonRoulette>();
        // The Button widget reports the click and ButtonRoulette acts on it; without this line a
        // press would do nothing.
        widget.Clicked += button.OnClick;
        ScreenWidgets.Icon(box, "Icon", "Roulette", new Vector2(0f, 6f), new Vector2(size * 0.7f, size * 0.7f), Color.White);
        // Centred 8 below the button's lower edge and 58 high, so the strip overlaps the button by
        // 21 and hangs 37 beneath it.
        var time = ScreenWidgets.Box(box, "Time", new Vector2(0f, -(size * 0.5f) - 8f), new Vector2(size * 1.3f, 58f));
        ScreenWidgets.Picture(time, ScreenWidgets.ButtonSprite, Accent, raycastTarget: false);
        ScreenWidgets.ShadedLabel(ScreenWidgets.Fill(time, "Label"), "05:00", 40, Color.White);
        var pulse = box.AddComponent<ClipPlayer>();
        // The driver is given "Icon", the name of the child built above, so the two must be
        // renamed together. The clip is only added here, not started.
        pulse.AddClip(new AnimationClip(PulseClip, 0.8f, true, new PulseDriver("Icon") { Grow = new Vector3(0.2f, 0.2f, 0f) }));
    }

    private static SceneObject Build()
    {
        var root = ScreenWidgets.Modal(RouletteReward.TemplatePath);
        var view = root.AddComponent<RouletteReward>();
        var card = ScreenWidgets.Card(root, new Vector2(0f, 20f), CardSize, Accent, "LUCKY WHEEL", 110);
        ScreenWidgets.CloseButton(card, CardSize);

        // 40 wider than the wheel, so the dark disc shows as a rim of 20 all round.
        var frame = ScreenWidgets.Box(card, "Frame", WheelCentre, new Vector2((Radius * 2f) + 40f, (Radius * 2f) + 40f));
        ScreenWidgets.Picture(frame, "Circle", Rim, raycastTarget: false);
        var wheel = ScreenWidgets.Box(card, "Wheel", WheelCentre, new Vector2(Radius * 2f, Radius * 2f));
        for (var i = 0; i < SectionGold.Length; i++)
        {
            Section(wheel, i, SectionGold[i]);
        }
        // Added after the wheel so that it covers the point where the slices meet.
        ScreenWidgets.Icon(card, "Hub", "Circle", WheelCentre, new Vector2(90f, 90f), Rim);
        // Centred 10 beyond the wheel's edge. At 110 high it reaches 45 inside the edge, so its
        // tip lies over the slice at the top.
        var pin = ScreenWidgets.Box(card, "Pin", WheelCentre + new Vector2(0f, Radius + 10f), new Vector2(110f, 110f));
        ScreenWidgets.Picture(pin, "ArrowDown", Pin, raycastTarget: false);
        pin.AddComponent<Shadow>().EffectColor = new Color(0f, 0f, 0f, 0.4f);

        var roll = ScreenWidgets.Button<ButtonCall>(card, "ButtonRoll", "SPIN", new Vector2(0f, -450f), new Vector2(560f, 180f), Spin);
        roll.onPush = view.Roll;
        // Stands in the same place as the SPIN button and, being added later, is drawn over it.
        // Neither is hidden here; the view receives both as m_roll and m_ad.
        var again = ScreenWidgets.Button<ButtonRouletteRewardAd>(card, nameof(ButtonRouletteRewardAd), "SPIN AGAIN", new Vector2(0f, -450f), new Vector2(620f, 180f), Again);

        view.roulette = wheel.Transform;
        view.m_pin = (RectTransform)pin.Transform;
        view.m_roll = roll;
        view.m_ad = again;
        return root;
    }

    /// <summary>Section <paramref name="index"/>, clockwise from the top, its label reading outwards from the hub.</summary>
    private static void Section(SceneObject wheel, int index, int gold)
    {
        var section = ScreenWidgets.Fill(wheel, "Section" + index.ToString(CultureInfo.InvariantCulture));
        // Positive z turns anticlockwise, so the minus sign makes the order clockwise: index 0
        // stays at the top and index 1 is one sector to its right.
        section.Transform.LocalEulerAngles = new Vector3(0f, 0f, -index * WheelSprites.SectorDegrees);
        // Zero or less marks the challenge slice, which gets its own colour and a crown in place
        // of a number.
        var challenge = gold <= 0;
        ScreenWidgets.Picture(section, WheelSprites.Sector, challenge ? Challenge : index % 2 == 0 ? SectionA : SectionB, raycastTarget: false);
        // The offset is along the slice's own up axis, so the turn above carries the label to the
        // right place with no trigonometry.
        var label = ScreenWidgets.Box(section, "Label", new Vector2(0f, LabelRadius), new Vector2(170f, 110f));
        if (challenge)
        {
            ScreenWidgets.Icon(label, "Crown", "Crown", Vector2.Zero, new Vector2(100f, 100f), Color.White);
        }
        else
        {
            ScreenWidgets.Label(label, gold.ToString(CultureInfo.InvariantCulture), 64, Gold);
        }
        var effect = ScreenWidgets.Box(section, "Effect", new Vector2(0f, LabelRadius), new Vector2(10f, 10f));
        var particles = effect.AddComponent<ParticleEmitter>();
        // Playing on enable is off and the object starts inactive, so the burst needs both
        // activating and starting. The section's component gets the emitter for this.
        particles.PlayOnEnable = false;
        particles.BurstCount = 24;
        particles.StartColor = new Color(1f, 0.85f, 0.2f);
        particles.EndColor = new Color(1f, 0.5f, 0.1f, 0f);
        particles.Lifetime = 0.8f;
        effect.SetActive(false);

        var behaviour = section.AddComponent<RouletteRewardSection>();
        behaviour.nGold = gold;
        // The same angle as the turn above, so the component's span matches the slice as it is
        // laid out.
        behaviour.span = WheelSprites.SectorDegrees;
        behaviour.m_particle = particles;
    }
}
