using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>A group of tabs of which one is selected.</summary>
public class TabController : Component
{
    /// <summary>The tab selected before the first frame.</summary>
    public TabBehaviour? m_default;

    protected TabBehaviour? selected;

    public TabBehaviour? Selected => selected;

    /// <summary>Selecting the selected tab again runs its <see cref="TabBehaviour.OnSelect"/> again without an unselect.</summary>
    public void Select(TabBehaviour? tab)
    {
        if (!tab.IsAlive())
        {
            return;
        }
        if (selected.IsAlive() && selected != tab)
        {
            selected.Unselect();
        }
        selected = tab;
        tab.OnSelect();
    }

    protected override void OnStart()
    {
        if (m_default.IsAlive())
        {
            Select(m_default);
        }
    }
}
