/*
 * Selects which HookSlots field a HookList keeps its positions in.
 */
namespace Slowshot.Engine.Objects;

internal enum HookKind
{
    Fixed,
    Update,
    Late,
    PostRender,
}
