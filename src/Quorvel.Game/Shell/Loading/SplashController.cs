/*
 * Plays the splash sound if sound is on, and loads the loading scene in the background.
 */
namespace Quorvel.Game;

/// <summary>Takes the two events of the splash animation.</summary>
public sealed class SplashController : Component
{
    public AudioSource audioSource = null!;
    public AudioClip splashSound = null!;

    public void PlaySplashSound()
    {
        // Sound counts as on until a preference is stored.
        if (Prefs.GetBool(PrefKeys.Sound, true))
            audioSource.PlayOneShot(splashSound);
    }

    public void LoadLoadingScreen() => Scenes.LoadInBackground(SceneIndex.Loading);
}
