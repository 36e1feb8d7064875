using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content;

/// <summary>
/// A humanoid about 1.8 units tall built from primitives, standing on its origin. Everything hangs
/// under a "Body" joint at the feet, so a pose that turns the body turns the whole figure.
/// </summary>
public static class HumanoidModel
{
    public const string BodyPath = "Body";
    public const string LeftArmPath = "Body/ArmL";
    public const string RightArmPath = "Body/ArmR";

    private static readonly Color GunColor = new(0.08f, 0.08f, 0.09f);

    /// <summary>Builds the figure under <paramref name="root"/>, facing <paramref name="yaw"/> degrees about y (0 faces +z).</summary>
    public static void Build(Transform root, HumanoidLook look, float yaw)
    {
        var body = ModelParts.Joint(root, "Body", Vector3.Zero).Transform;
        body.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        ModelParts.Add(body, "LegL", PrimitiveKind.Capsule, new Vector3(-0.13f, 0.45f, 0f), new Vector3(0.2f, 0.45f, 0.2f), look.Trousers);
        ModelParts.Add(body, "LegR", PrimitiveKind.Capsule, new Vector3(0.13f, 0.45f, 0f), new Vector3(0.2f, 0.45f, 0.2f), look.Trousers);
        ModelParts.Add(body, "Torso", PrimitiveKind.Box, new Vector3(0f, 1.15f, 0f), new Vector3(0.52f, 0.62f, 0.3f), look.Shirt);
        ModelParts.Add(body, "Head", PrimitiveKind.Sphere, new Vector3(0f, 1.66f, 0f), new Vector3(0.34f, 0.36f, 0.34f), look.Skin);
        ModelParts.Add(body, "Hair", PrimitiveKind.Sphere, new Vector3(0f, 1.74f, -0.03f), new Vector3(0.36f, 0.24f, 0.36f), look.Hair);
        Arm(body, "ArmL", -0.34f, look.LeftArm, look.Shirt, false);
        Arm(body, "ArmR", 0.34f, look.RightArm, look.Shirt, look.Gun);
    }

    private static void Arm(Transform body, string name, float x, Vector3 turn, Color sleeve, bool gun)
    {
        var shoulder = ModelParts.Joint(body, name, new Vector3(x, 1.4f, 0f)).Transform;
        shoulder.LocalRotation = Rotations.Euler(turn);
        ModelParts.Add(shoulder, "Sleeve", PrimitiveKind.Capsule, new Vector3(0f, -0.28f, 0f), new Vector3(0.15f, 0.3f, 0.15f), sleeve);
        if (gun)
        {
            // Along the arm, so the barrel points wherever the arm does.
            ModelParts.Add(shoulder, "Gun", PrimitiveKind.Box, new Vector3(0f, -0.62f, 0.04f), new Vector3(0.08f, 0.42f, 0.12f), GunColor);
        }
    }
}
