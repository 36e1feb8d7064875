using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>The balance at the top of the screen, on the first plain text of its children; the one counter the wallet refreshes.</summary>
public class uiGold : UiRectBehaviour
{
    protected Text? label;
    protected RectTransform? textTransform;

    /// <summary>The last counter created, or null.</summary>
    public static uiGold? instance
    {
        get => SessionSlot<uiGold>.Value;
        internal set => SessionSlot<uiGold>.Value = value;
    }

    public static void Refresh()
    {
        var counter = instance;
        if (counter.IsAlive())
        {
            counter.Set(GoldWallet.Get());
        }
    }

    public void Set(int n)
    {
        if (label.IsAlive())
        {
            label.Value = Util.FormatThousands(n);
        }
    }

    public RectTransform? GetTextTransform() => textTransform;

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        instance = this;
        label = FirstChildText(Host);
        textTransform = label is null ? null : label.Host.Transform as RectTransform;
    }

    protected override void OnStart() => Refresh();

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The first text among the children (pre-order), the counter's own object left out.</summary>
    private static Text? FirstChildText(SceneObject host)
    {
        var transform = host.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var found = transform.GetChild(i).Host.GetComponentInChildren<Text>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }
}
