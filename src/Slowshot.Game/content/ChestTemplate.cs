/*
 * Builds the chest view as one tree: a root that fills the screen, the chest button, a box with
 * the starting keys and one inactive key. The starting keys and the sample both come from Key, so
 * they share picture, size and component. ChestReward goes on last and is handed the key box and
 * the sample, which must exist by then.
 */
using System.Globalization;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Content;

/// <summary>
/// The chest "ChestReward": a chest button over a row of three keys, and the hidden key sample that
/// more keys are copied from. Nothing in the game opens it yet.
/// </summary>
public static class ChestTemplate
{
    public const string TemplatePath = "ChestReward";
    private const int StartingKeys = 3;

    private static readonly Vector2 KeySize = new(120f, 120f);
    private static readonly Color ChestColor = new(0.72f, 0.46f, 0.2f);

    public static void Register(TemplateRegistry templates) => templates.Register(TemplatePath, Build);

    private static SceneObject Build()
    {
        var root = ScreenWidgets.Fill(null, TemplatePath);
        ScreenWidgets.Button<ChestRewardItem>(root, nameof(ChestRewardItem), string.Empty, new Vector2(0f, 200f), new Vector2(300f, 300f), ChestColor);
        var layer = ScreenWidgets.Box(root, "Keys", Vector2.Zero, new Vector2(800f, KeySize.Y));
        for (var i = 0; i < StartingKeys; i++)
        {
            // With i - 1 the middle key sits at 0 and the others at -150 and 150, leaving 30
            // between keys 120 wide. The 1 belongs to a count of 3; changing StartingKeys alone
            // would push the row off centre.
            Key(layer, "Key" + i.ToString(CultureInfo.InvariantCulture), new Vector2((i - 1) * 150f, 0f));
        }
        var sample = Key(root, "KeySample", Vector2.Zero);
        sample.SetActive(false);

        var chest = root.AddComponent<ChestReward>();
        chest.layerKeys = layer.Transform;
        chest.keySample = sample;
        return root;
    }

    private static SceneObject Key(SceneObject parent, string name, Vector2 position)
    {
        var key = ScreenWidgets.Box(parent, name, position, KeySize);
        ScreenWidgets.Picture(key, "Key", Color.White, raycastTarget: false);
        key.AddComponent<ChestRewardKey>();
        return key;
    }
}
