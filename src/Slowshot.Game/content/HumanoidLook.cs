using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content;

/// <summary>How a humanoid of primitives is dressed and posed: colours, the arms' turn at the shoulder (degrees) and whether it holds a gun.</summary>
public readonly record struct HumanoidLook(Color Shirt, Color Trousers, Color Skin, Color Hair, Vector3 LeftArm, Vector3 RightArm, bool Gun);
