using System;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Scenes;

namespace Slowshot.Engine.Objects;

/// <summary>
/// Position, rotation and scale in a left-handed world, with a parent and ordered children.
/// World values are derived from the local ones through cached matrices, recomputed only when
/// this transform or an ancestor changed.
/// </summary>
public class Transform : Component
{
    internal Transform? parent;
    internal readonly List<Transform> children = new(2);
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Matrix4x4 worldToLocal = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool worldDirty = true;
    private bool inverseDirty = true;
    private int poseVersion;

    public Transform? Parent => parent;

    /// <summary>
    /// Bumped each time the world pose turns dirty. Read it through this property, which brings the pose
    /// up to date first, so that any later change to this transform or an ancestor bumps it again.
    /// </summary>
    internal int PoseVersion
    {
        get
        {
            Refresh();
            return poseVersion;
        }
    }

    /// <summary>True when the pose has not changed since <see cref="PoseVersion"/> gave <paramref name="version"/>.</summary>
    internal bool IsAtVersion(int version) => poseVersion == version;

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local Euler angles in degrees (Z, then X, then Y), read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>World scale, ignoring the skew that rotated non-uniform parents would add.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Row-vector matrix (System.Numerics convention) from this transform's space to the world.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            Refresh();
            if (inverseDirty)
            {
                Matrix4x4.Invert(localToWorld, out worldToLocal);
                inverseDirty = false;
            }
            return worldToLocal;
        }
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    /// <summary>Rotates a direction into world space; scale does not apply.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    /// <summary>Transforms a vector with rotation and scale, without translation.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var direction = worldTarget - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.LookRotation(direction, worldUp);
        }
    }

    public void Translate(Vector3 delta, bool worldSpace = false) =>
        Position += worldSpace ? delta : TransformDirection(delta);

    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var turn = Rotations.Euler(eulerDegrees);
        if (worldSpace)
        {
            Rotation = turn * Rotation;
        }
        else
        {
            LocalRotation = localRotation * turn;
        }
    }

    public bool IsChildOf(Transform? ancestor)
    {
        for (var current = this; current is not null; current = current.parent)
        {
            if (current == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    public Transform Root
    {
        get
        {
            var current = this;
            while (current.parent is not null)
            {
                current = current.parent;
            }
            return current;
        }
    }

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: to the root of its scene).
    /// With <paramref name="worldPositionStays"/> the world pose is kept, otherwise the local pose.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent)
        {
            return;
        }
        if (newParent is not null && newParent.IsChildOf(this))
        {
            throw new InvalidOperationException("A transform cannot be parented under its own descendant.");
        }
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var owner = Host;
        var oldScene = owner.scene;
        RemoveFromSiblings();
        parent = newParent;
        SceneData? newScene;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            newScene = newParent.Host.scene;
        }
        else
        {
            newScene = oldScene;
            newScene?.roots.Add(owner);
        }
        if (newScene != oldScene)
        {
            SetSceneRecursive(owner, newScene);
        }
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = newParent is null ? Vector3.One : newParent.LossyScale;
            localScale = new Vector3(
                parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z);
        }
        MarkDirty();
        if (owner.scene is not null || owner.activeInHierarchy)
        {
            EngineContext.Current.Lifecycle.Refresh(owner);
        }
    }

    /// <summary>Makes a parentless object a root of <paramref name="target"/>; used by scenes and instantiation.</summary>
    internal void MoveToSceneRoot(SceneData target)
    {
        var owner = Host;
        RemoveFromSiblings();
        parent = null;
        target.roots.Add(owner);
        SetSceneRecursive(owner, target);
        MarkDirty();
        EngineContext.Current.Lifecycle.Refresh(owner);
    }

    internal void DetachForDestroy()
    {
        RemoveFromSiblings();
        parent = null;
    }

    /// <summary>Attaches a child while building a detached tree, without lifecycle work.</summary>
    internal void AdoptDetached(Transform child)
    {
        child.parent = this;
        children.Add(child);
        child.MarkDirty();
    }

    public int GetSiblingIndex()
    {
        var list = SiblingList();
        return list is null ? 0 : IndexIn(list);
    }

    public void SetSiblingIndex(int index)
    {
        var list = SiblingList();
        if (list is null)
        {
            return;
        }
        var current = IndexIn(list);
        if (current < 0)
        {
            return;
        }
        var item = list[current];
        list.RemoveAt(current);
        list.Insert(Math.Clamp(index, 0, list.Count), item);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Copies the local pose (and, for layout rectangles, the layout) of another transform.</summary>
    internal virtual void CopyPoseFrom(Transform source)
    {
        localPosition = source.localPosition;
        localRotation = source.localRotation;
        localScale = source.localScale;
        MarkDirty();
    }

    private System.Collections.IList? SiblingList()
    {
        if (parent is not null)
        {
            return parent.children;
        }
        return Host.scene?.roots;
    }

    private int IndexIn(System.Collections.IList list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (ReferenceEquals(item, this) || ReferenceEquals(item, Host))
            {
                return i;
            }
        }
        return -1;
    }

    private void RemoveFromSiblings()
    {
        if (parent is not null)
        {
            parent.children.Remove(this);
        }
        else
        {
            Host.scene?.roots.Remove(Host);
        }
    }

    private static void SetSceneRecursive(SceneObject target, SceneData? scene)
    {
        target.scene = scene;
        var list = target.Transform.children;
        for (var i = 0; i < list.Count; i++)
        {
            SetSceneRecursive(list[i].Host, scene);
        }
    }

    protected void MarkDirty()
    {
        // A pose already dirty was bumped when it became so, and nobody has read it since.
        if (worldDirty)
        {
            return;
        }
        poseVersion++;
        worldDirty = true;
        inverseDirty = true;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].MarkDirty();
        }
    }

    private void Refresh()
    {
        if (!worldDirty)
        {
            return;
        }
        var local = Matrix4x4.CreateScale(localScale)
            * Matrix4x4.CreateFromQuaternion(localRotation)
            * Matrix4x4.CreateTranslation(localPosition);
        if (parent is null)
        {
            localToWorld = local;
            worldRotation = localRotation;
        }
        else
        {
            localToWorld = local * parent.LocalToWorld;
            worldRotation = Quaternion.Normalize(parent.Rotation * localRotation);
        }
        worldDirty = false;
        inverseDirty = true;
    }
}
