using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>A money counter on a rich text; left unset, the first text of the subtree.</summary>
public class FinanceBehaviour : UiRectBehaviour
{
    public Text? m_value;

    public void SetValue(int n)
    {
        if (m_value.IsAlive())
        {
            m_value.Value = Util.FormatThousands(n);
        }
    }

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        if (!m_value.IsAlive())
        {
            m_value = Host.GetComponentInChildren<Text>();
        }
    }
}
