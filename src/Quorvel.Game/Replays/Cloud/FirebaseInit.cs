namespace Quorvel.Game;

/// <summary>Checks at start-up that the host has provided a way to the cloud store.</summary>
public sealed class FirebaseInit : Component
{
    public Action? onFirebaseInitialized;

    protected override void Start()
    {
        Log.Info("Firebase init status " + (BackendLink.IsProvided ? "OK" : "Unavailable"));
        if (BackendLink.IsProvided)
            onFirebaseInitialized?.Invoke();
    }
}
