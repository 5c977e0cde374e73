using Vorteka;

namespace Quorvel.Content;

/// <summary>What the host says about the backend. Without it the game runs on local rules.</summary>
public sealed record BackendSwitch(bool IsOn);

/// <summary>The persistent managers that talk to the backend and its cloud store.</summary>
static class OnlineServices
{
    public static Node Build()
    {
        var cloud = new FirebaseManager();
        return new Node("Online")
        {
            new PFManager { usePlayFab = App.Current.FindService<BackendSwitch>() is { IsOn: true } },
            new PFLogin(),
            new PFBridge(),
            new ReplayDataManager { mode = ReplayDataManager.Mode.Live },
            cloud,
            new FirebaseInit { onFirebaseInitialized = () => cloud.Init(true) },
            new NetworkTools(),
        };
    }
}
