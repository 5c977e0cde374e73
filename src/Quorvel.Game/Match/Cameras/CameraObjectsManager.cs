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
    readonly List<RayHit> hits = [];

    protected override void Awake()
    {
        Physics.IgnoreLayers(Layers.Ball, Layers.Scenery, true);
        Physics.IgnoreLayers(Layers.Ghost, Layers.Scenery, true);
    }

    protected override void Update()
    {
        hits.Clear();
        if (GameManager.i is { hasMatchBegun: true, isInHole: false })
        {
            var eye = Camera.Main!.Node.Position;
            var toBall = BallController.i.Node.Position - eye;
            Physics.RaycastAll(eye, toBall, toBall.Length(), cameraLayerMask, hits);
        }

        foreach (var hit in hits)
        {
            var inTheWay = hit.Collider.Node;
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
        for (int k = collected.Count - 1; k >= 0; k--)
        {
            if (IsHit(collected[k].collectedObject))
                continue;

            Dress(collected[k].collectedObject, collected[k].collectedMaterial!, outline: null);
            collected.RemoveAt(k);
        }
    }

    bool IsHit(Node node)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider.Node == node)
                return true;
        }
        return false;
    }
}
