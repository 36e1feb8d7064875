using System.Numerics;

namespace Slowshot.Game.Library.Kit;

/// <summary>One named framing of a chasing camera.</summary>
public sealed class ChasingCameraUnitValueInfo
{
    public string Name = string.Empty;

    /// <summary>Pivot height above the rig's root.</summary>
    public float Height = 2f;

    /// <summary>Camera distance behind the pivot.</summary>
    public float Length = 10f;

    /// <summary>Pivot rotation as Euler angles in degrees.</summary>
    public Vector3 Angles = new(15f, -40f, 0f);

    /// <summary>Extra offset of the camera in the pivot's frame.</summary>
    public Vector3 Offset;
}
