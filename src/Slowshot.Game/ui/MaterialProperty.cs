using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Ui;

/// <summary>Materials the scenes attach to an object.</summary>
public class MaterialProperty : Component
{
    public List<Material> Materials = new();
}
