using Slowshot.Engine.Objects;

namespace Slowshot.Game.Content;

/// <summary>
/// Makes the object of one stage entry under <paramref name="parent"/>, the stage's root, which is
/// not in a scene yet; the stage then places the object at the entry's position and rotation.
/// </summary>
public delegate SceneObject StageEntityBuilder(StageEntity entity, Transform parent);
