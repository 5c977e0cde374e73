namespace Quorvel.Game;

/// <summary>The space key puts an object at a random place for a few seconds.</summary>
public sealed class Test(Template testObject) : Component
{
    const float Lifetime = 5;

    protected override void Update()
    {
        if (!Input.KeyPressed(Key.Space))
            return;

        var place = new Vector3(Rng.Range(-20, 20), Rng.Range(-15, 15), Rng.Range(0, 30));
        var copy = Scenes.Root.Spawn(testObject, place, Quaternion.Identity);
        copy.After(Lifetime, copy.Destroy);
    }
}
