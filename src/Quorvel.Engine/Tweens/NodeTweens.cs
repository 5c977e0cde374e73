/*
 * Passes node.Tween a way to read and to write one part of the pose, or for turns an angle to
 * apply.
 */
namespace Quorvel.Engine;

/// <summary>Tweens of a node's local pose.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 localPosition, float seconds) =>
            node.Tween(() => node.LocalPosition, localPosition, seconds, value => node.LocalPosition = value);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            node.Tween(() => node.LocalScale, scale, seconds, value => node.LocalScale = value);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>About one of its own axes, by any number of degrees.</summary>
        public Tween TurnBy(Vector3 axis, float degrees, float seconds)
        {
            // Kept from the first angle applied; reading the rotation anew each time would add the
            // angles up.
            Quaternion? start = null;
            // Blending angles, not rotations, lets 720 degrees make two whole turns.
            return node.Tween(0, degrees, seconds, angle =>
                node.LocalRotation = (start ??= node.LocalRotation) * Quaternion.About(axis, angle));
        }
    }
}
