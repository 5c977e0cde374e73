namespace Quorvel.Game;

/// <summary>Lets an animation load a scene ahead of time with one event, and show it with another.</summary>
public sealed class PreloadScene(string sceneName = "MainMenu") : Manager<PreloadScene>
{
    SceneLoad? _asyncOperation;

    public string _SceneName => sceneName;

    public void PreloadMainMenu()
    {
        Log.Info("Started Scene Preloading");
        _asyncOperation = Scenes.LoadInBackground(sceneName, allowActivation: false);
    }

    public void LoadMainMenu()
    {
        Log.Info("Allowed Scene Activation");
        _asyncOperation?.AllowActivation = true;
    }
}
