using System.Collections.Generic;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Services;

/// <summary>One pool: its holder under the object manager and the resting copies, longest resting first.</summary>
public readonly record struct InstanceSet(Transform Parent, List<SceneObject> Instaces);
