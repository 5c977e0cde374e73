/*
 * Casts a ray from the camera to the ball in every Update and gathers the renderers it meets, with
 * their child nodes, in currentColletedObjects. Nodes new to that list are recorded in
 * transparentObjects and dressed in the see-through material. Recorded nodes that have dropped out
 * of the list get their own material back. The two collections must therefore be compared only
 * after the current one is complete.
 */
namespace Quorvel.Game;

/// <summary>Makes whatever stands between the camera and the player's ball see-through, with an outline.</summary>
public sealed class CameraObjectsManager : Component
{
    public Material materialToChange = null!;

    /// <summary>The layers that can hide the ball.</summary>
    public int cameraLayerMask;

    public float outlineWidth;
    public Color outlineColor;

    readonly CollectedTransparentObjectList transparentObjects = new();
    readonly List<Node> currentColletedObjects = [];
    readonly List<RayHit> hits = [];

    protected override void Awake()
    {
        Physics.IgnoreLayers(Layers.Ball, Layers.Scenery, true);
        Physics.IgnoreLayers(Layers.Ghost, Layers.Scenery, true);
    }

    protected override void Update()
    {
        // Cleared even when no ray is cast, so before the round and in the hole the list stays
        // empty and everything still dressed is restored.
        hits.Clear();
        if (GameManager.i is { hasMatchBegun: true, isInHole: false })
        {
            var eye = Camera.Main!.Node.Position;
            var toBall = BallController.i.Node.Position - eye;
            Physics.RaycastAll(eye, toBall, toBall.Length(), cameraLayerMask, hits);
        }

        currentColletedObjects.Clear();
        foreach (var hit in hits)
        {
            // A windmill's sails are drawn as one, by the node above their separate hulls.
            if (hit.Collider.Node.FindAbove<MeshRenderer>() is { } renderer)
                CollectWithParts(renderer.Node);
        }

        foreach (var inTheWay in currentColletedObjects)
        {
            // Recording comes before dressing, since the recorded material is the one put back
            // later. A node that is already recorded is skipped, which also covers two hits that
            // lead to the same renderer.
            if (!transparentObjects.Contains(inTheWay) && transparentObjects.Add(inTheWay))
                Dress(inTheWay, materialToChange, new Outline(outlineWidth, outlineColor));
        }
        RestoreWhatNoLongerHides();
    }

    static void Dress(Node node, Material material, Outline? outline)
    {
        var renderer = node.Get<MeshRenderer>()!;
        renderer.Material = material;
        renderer.Outline = outline;
    }

    void RestoreWhatNoLongerHides()
    {
        var collected = transparentObjects.collectedTransparentObjects;
        // Runs backwards because RemoveAt shifts the later entries down, and a forward loop would
        // skip one after each removal.
        for (int k = collected.Count - 1; k >= 0; k--)
        {
            if (currentColletedObjects.Contains(collected[k].collectedObject))
                continue;

            Dress(collected[k].collectedObject, collected[k].collectedMaterial!, outline: null);
            collected.RemoveAt(k);
        }
    }

    void CollectWithParts(Node node)
    {
        currentColletedObjects.Add(node);
        for (int k = 0; k < node.Children.Count; k++)
            CollectWithParts(node.Children[k]);
    }
}
