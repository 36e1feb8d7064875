using System.Collections.Generic;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>
/// Edits the mesh of the graphic on the same object each time that mesh is rebuilt, before it is
/// drawn: effects run in the order of their components.
/// </summary>
public abstract class MeshEffect : Component
{
    internal long Version { get; private set; }

    /// <summary>Adds, removes or changes quads of <paramref name="graphic"/>'s mesh.</summary>
    protected internal abstract void ModifyMesh(Graphic graphic, List<UiQuad> quads);

    /// <summary>Asks for the graphic's mesh to be rebuilt, after a setting of the effect changed.</summary>
    protected void SetDirty() => Version++;
}
