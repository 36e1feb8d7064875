namespace Slowshot.Engine.Objects;

/// <summary>Where a component sits in each per-frame hook list; -1 when it is not in that list.</summary>
internal struct HookSlots
{
    public static readonly HookSlots None = new() { Fixed = -1, Update = -1, Late = -1, PostRender = -1 };

    public int Fixed;
    public int Update;
    public int Late;
    public int PostRender;
}
