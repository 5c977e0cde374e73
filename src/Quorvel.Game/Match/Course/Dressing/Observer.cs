/*
 * Sums pointer movement into pitch and yaw, and rebuilds the rotation from those totals, so roll
 * stays at zero.
 */
namespace Quorvel.Game;

/// <summary>Free look: turns its node with the pointer.</summary>
public sealed class Observer : Component
{
    public float sensitivity;

    Vector2 rot;

    protected override void Update()
    {
        if (Input.PointerDelta == Vector2.Zero)
            return;

        rot += new Vector2(-Input.PointerDelta.Y, Input.PointerDelta.X) * sensitivity * Time.Delta;
        Node.Rotation = Quaternion.Euler(rot.X, rot.Y, 0);
    }
}
