namespace Quorvel.Game;

/// <summary>
/// The guideline: a row of chevrons that march out from the ball to an arrowhead, along its node's z.
/// </summary>
public sealed class AimArrow : Component
{
    const float MarchSpeed = 0.9f;

    public Material material = null!;
    public Node head = null!;
    public Node[] chevrons = [];
    public float spacing;

    public void Stretch(float offset, float length)
    {
        var marched = (float)(Time.Now * MarchSpeed % spacing);
        head.LocalPosition = new Vector3(0, 0, offset + length);
        for (var index = 0; index < chevrons.Length; index++)
        {
            // Each grows out of the ball and shrinks into the head.
            var along = marched + index * spacing;
            var size = Math.Clamp(MathF.Min(along, length - along) / (spacing / 2), 0, 1);
            chevrons[index].Active = size > 0;
            chevrons[index].LocalPosition = new Vector3(0, 0, offset + along);
            chevrons[index].LocalScale = new Vector3(size);
        }
    }
}
