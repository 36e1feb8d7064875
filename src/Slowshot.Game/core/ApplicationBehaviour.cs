/*
 * Extends the base creation step, which fills the shared services, with a CAssets lookup.
 */
using Slowshot.Game.Screens;

namespace Slowshot.Game.Core;

/// <summary>The game's application object.</summary>
public class ApplicationBehaviour : ApplicationBehaviourBase
{
    public CAssets? Assets;

    protected override void OnCreate()
    {
        base.OnCreate();
        Assets = Find<CAssets>();
    }
}
