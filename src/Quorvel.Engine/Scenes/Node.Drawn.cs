namespace Quorvel.Engine;

public partial class Node
{
    (Vector3 Position, Quaternion Rotation)? poseBeforeStep;

    /// <summary>
    /// Where to draw this node: as <see cref="WorldMatrix"/>, but between the last two physics steps for what
    /// has, or hangs below, a <see cref="SmoothMotion"/>.
    /// </summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            if (poseBeforeStep is not { } before)
                return Parent is { MovesInSteps: true } ? LocalMatrix * Parent.DrawnMatrix : WorldMatrix;

            var share = Time.StepShare;
            return Compose(
                Vector3.Lerp(before.Position, Position, share),
                Quaternion.Slerp(before.Rotation, Rotation, share),
                WorldScale);
        }
    }

    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    bool MovesInSteps => poseBeforeStep != null || Parent is { MovesInSteps: true };

    /// <summary>Call after a jump from one place to another, so that it is not drawn as a flight.</summary>
    public void Snap()
    {
        if (poseBeforeStep != null)
            RememberPose();
    }

    internal void RememberPose() => poseBeforeStep = (Position, Rotation);

    internal void ForgetPose() => poseBeforeStep = null;
}
