namespace Quorvel.Game;

/// <summary>Calls an event when its object's collider is clicked, unless the click was for the interface.</summary>
public sealed class On3dClick(Action anEvent) : Component
{
    const float Reach = 1000;

    protected override void Update()
    {
        if (!Input.WasPressed || Ui.Current.TookPress || Camera.Main is not { } camera)
            return;

        var direction = camera.View.DirectionThrough(Input.Pointer);
        if (!Physics.Raycast(camera.Node.Position, direction, Reach, Layers.Mask(Node.Layer), out var hit)
            || hit.Collider.Node != Node)
            return;

        Log.Info("You clicked the cube!");
        anEvent();
    }
}
