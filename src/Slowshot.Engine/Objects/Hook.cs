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
    Destroy,
    Focus,
    Pause,
    Quit,
}
