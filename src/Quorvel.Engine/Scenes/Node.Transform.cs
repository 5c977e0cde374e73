/*
 * Keeps a node's pose relative to its parent and works out the world pose only when it is read.
 * The setters store through Change, which marks this node and those below it as moved. Reading a
 * world value goes through Settled, which settles the parent first, refreshes the cached matrix,
 * rotation and version, and clears the mark. Code that changes Parent must call MarkMoved itself,
 * as SetParent does.
 */
namespace Quorvel.Engine;

public partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    int poseVersion;
    /// <summary>
    /// Starts marked, so the first read fills the caches.
    /// </summary>
    bool moved = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under a parent whose matrix cannot be inverted, such as one scaled to zero, ToLocal
        // gives zero and the node lands on the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Exact as long as no turned node lies below one that is stretched.</summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix4x4 WorldMatrix => Settled().worldMatrix;

    /// <summary>Changes whenever this node, or one above it, has been moved, turned or scaled.</summary>
    public int PoseVersion => Settled().poseVersion;

    public Vector3 Forward => Vector3.Forward.Rotated(Rotation);

    public Vector3 Right => Vector3.Right.Rotated(Rotation);

    public Vector3 Up => Vector3.Up.Rotated(Rotation);

    Matrix4x4 LocalMatrix => Compose(localPosition, localRotation, localScale);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        // Set after scaling and turning, so the position itself is neither scaled nor turned.
        matrix.Translation = position;
        return matrix;
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent!.WorldScale;
        // A parent flattened on any axis cannot be divided by, so the local scale stays. Otherwise
        // world scale 6 under a parent of 2 gives 3.
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        // An equal value marks nothing, so PoseVersion stays the same.
        if (field.Equals(value))
            return;

        field = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // A node is only ever settled after its parent, so below a moved node everything is marked already.
        if (moved)
            return;

        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    Node Settled()
    {
        if (!moved)
            return this;

        // Matrices apply the left factor first and quaternions the right one, hence the opposite
        // orders here and below.
        worldMatrix = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        worldRotation = Parent == null ? localRotation : Parent.Rotation * localRotation;
        poseVersion++;
        moved = false;
        return this;
    }
}
