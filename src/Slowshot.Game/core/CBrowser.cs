/*
 * Adds nothing to BrowserBehaviour; ApplicationBehaviourBase finds the browser service by this
 * type.
 */
namespace Slowshot.Game.Core;

public class CBrowser : BrowserBehaviour
{
}
