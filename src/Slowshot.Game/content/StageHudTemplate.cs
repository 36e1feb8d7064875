using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>
/// The play screen of a stage, a canvas of the stage's own: the stage label with the settings gear and
/// the roulette button until the shot, the enemy counter during it, a steering hint and the hand that
/// follows the finger.
/// </summary>
public static class StageHudTemplate
{
    public const string Path = "StageHud";

    private static readonly Color Label = new(1f, 1f, 1f, 1f);
    private static readonly Color Badge = new(0f, 0f, 0f, 0.35f);
    private static readonly Color EnemyRed = new(0.9f, 0.2f, 0.18f);

    public static void Register(Slowshot.Engine.Scenes.TemplateRegistry templates) => templates.Register(Path, Build);

    /// <summary>params: none; the stage entry "hud" puts one on the stage.</summary>
    public static SceneObject Entity(StageEntity entity, Transform parent) => PlayEntities.Copy(Path, parent);

    private static SceneObject Build()
    {
        var root = UiCanvases.Layer("StageHud", DrawLayer.CONTENT_UI);
        var top = new Vector2(0f, ScreenUtil.ReferenceHeight * 0.5f);

        var level = ScreenWidgets.Fill(root, "Level");
        var levelLabel = ScreenWidgets.Box(level, "Label", top - new Vector2(0f, 210f), new Vector2(700f, 120f));
        ScreenWidgets.ShadedLabel(levelLabel, "LEVEL", 96, Label);
        levelLabel.AddComponent<StageLevel>();
        // Hidden with the label from the shot: a press on them mid-flight would open a view over the flight.
        MetaHud.AddButtons(level);

        var play = ScreenWidgets.Fill(root, "Play");
        var counter = ScreenWidgets.Box(play, "Counter", top - new Vector2(0f, 200f), new Vector2(300f, 110f));
        ScreenWidgets.Picture(counter, ScreenWidgets.PanelSprite, Badge, raycastTarget: false);
        ScreenWidgets.Picture(ScreenWidgets.Box(counter, "Icon", new Vector2(-80f, 0f), new Vector2(70f, 70f)), "Circle", EnemyRed, raycastTarget: false);
        ScreenWidgets.ShadedLabel(ScreenWidgets.Box(counter, "Count", new Vector2(40f, 0f), new Vector2(170f, 100f)), "x0", 72, Label);
        counter.AddComponent<TargetCounter>();
        play.SetActive(false);

        var swipe = ScreenWidgets.Fill(root, "MoveToSwipe");
        // On the badge the counter has, since the floor under it is often light.
        var hint = ScreenWidgets.Box(swipe, "Hint", new Vector2(0f, -ScreenUtil.ReferenceHeight * 0.5f + 170f), new Vector2(1000f, 96f));
        ScreenWidgets.Picture(hint, ScreenWidgets.PanelSprite, Badge, raycastTarget: false);
        ScreenWidgets.ShadedLabel(ScreenWidgets.Fill(hint, "Label"), "RELEASE TO FIRE, HOLD AND DRAG TO STEER", 44, Label);

        var hand = ScreenWidgets.Box(root, "Hand", Vector2.Zero, new Vector2(150f, 150f));
        var image = ScreenWidgets.Picture(hand, "Hand", Color.White.WithAlpha(0.85f), raycastTarget: false);
        image.Enabled = false;
        hand.AddComponent<HandBehaviour>();

        var listener = root.AddComponent<InterfaceEventListener>();
        listener.m_level = level;
        listener.m_play = play;
        listener.m_moveToSwipe = swipe;
        return root;
    }
}
