namespace Quorvel.Game;

/// <summary>An object that has been made see-through, and the material to give back to it.</summary>
public sealed record CollectedTransparentObject(Node collectedObject, Material? collectedMaterial)
{
    public CollectedTransparentObject(Node collectedObject) : this(collectedObject, GetObjectMaterial(collectedObject))
    {
    }

    public static Material? GetObjectMaterial(Node node) => node.Get<MeshRenderer>()?.Material;
}

public sealed class CollectedTransparentObjectList
{
    public readonly List<CollectedTransparentObject> collectedTransparentObjects = [];

    public bool Contains(Node g)
    {
        foreach (var collected in collectedTransparentObjects)
        {
            if (collected.collectedObject == g)
                return true;
        }

        return false;
    }

    /// <returns>False for an object that is not drawn, which is not added.</returns>
    public bool Add(Node gameObject)
    {
        if (gameObject.Get<MeshRenderer>() is not { } renderer)
            return false;

        collectedTransparentObjects.Add(new CollectedTransparentObject(gameObject, renderer.Material));
        return true;
    }
}
