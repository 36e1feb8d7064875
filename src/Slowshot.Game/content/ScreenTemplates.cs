/*
 * Supplies the templates for the clear, failed and tap-to-start views. Register ties each view's
 * TemplatePath to a builder method, handing over the method and not a finished object. The two
 * result views share one layout through ResultViewTemplate and differ in their look, view type and
 * button type, while the start prompt is put together here from ScreenWidgets.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Content;

/// <summary>The interface templates of a stage's start and end: "Clear", "Failed" and "TabToStart".</summary>
public static class ScreenTemplates
{
    private static readonly ResultViewLook ClearLook = new("CLEAR!", "NEXT STAGE", new Color(0.18f, 0.7f, 0.34f), Color.White);
    private static readonly ResultViewLook FailedLook = new("FAILED", "RETRY", new Color(0.88f, 0.3f, 0.22f), new Color(1f, 1f, 1f, 0.3f));
    private static readonly Color PromptBand = new(0f, 0f, 0f, 0.4f);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(ViewClear.TemplatePath, BuildClear);
        templates.Register(ViewFailed.TemplatePath, BuildFailed);
        templates.Register(ViewTabToStart.TemplatePath, BuildTabToStart);
    }

    /// <summary>
    /// The type arguments pair the view with the button behaviour it carries, and the look supplies
    /// the words and colours.
    /// </summary>
    private static SceneObject BuildClear() =>
        ResultViewTemplate.Build<ViewClear, ButtonNextStage>(ViewClear.TemplatePath, ClearLook, nameof(ButtonNextStage));

    private static SceneObject BuildFailed() =>
        ResultViewTemplate.Build<ViewFailed, ButtonRestart>(ViewFailed.TemplatePath, FailedLook, nameof(ButtonRestart));

    /// <summary>Nothing of the overlay takes ray casts: the first touch must reach the stage, whose release fires the shot.</summary>
    private static SceneObject BuildTabToStart()
    {
        var root = ScreenWidgets.Fill(null, ViewTabToStart.TemplatePath);
        root.AddComponent<ViewTabToStart>();
        // The band's centre lies 560 units below the middle, so it covers 460 to 660 below it, and
        // its 920 width leaves 52 units free on each side of the 1024 layout.
        var prompt = ScreenWidgets.Box(root, "Prompt", new Vector2(0f, -560f), new Vector2(920f, 200f));
        ScreenWidgets.Picture(prompt, ScreenWidgets.ButtonSprite, PromptBand, raycastTarget: false);
        // The label sits on a child that fills the band, apart from the band's own picture.
        ScreenWidgets.ShadedLabel(ScreenWidgets.Fill(prompt, "Label"), "TAP TO START", 110, Color.White);
        prompt.AddComponent<TabToStartBehaviour>();
        return root;
    }
}
