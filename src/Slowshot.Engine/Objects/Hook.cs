/*
 * Names the component calls that LifecycleRunner dispatches and logs on failure.
 */
namespace Slowshot.Engine.Objects;

internal enum Hook
{
    Create,
    Enable,
    Disable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    PostRender,
    TriggerEnter,
    TriggerExit,
    Destroy,
    Focus,
    Pause,
    Quit,
}
