namespace Quorvel.Game;

/// <summary>
/// A sound that comes from a place in the level. Each starts late and out of tune, so that no two are alike.
/// </summary>
public sealed class ObsticleSound : Component
{
    const float LongestDelay = 1;
    const float MostDetune = 0.2f;

    public string soundToPlay = "";

    AudioSource? audioSource;

    protected override void Start() => After(Rng.Range(0, LongestDelay), Play);

    protected override void Update() =>
        audioSource?.Mute = Time.Scale == 0 || Datacontainer.Instance is { isSoundOn: false };

    void Play()
    {
        if (AudioManager.Instance is not { } player)
            return;

        if (soundToPlay.Length == 0)
            Log.Info("Sound name is empty");
        if (player.Get(soundToPlay) is not { } sound)
            return;

        // A loop on the sound player would outlast the level, and no pause would silence it.
        if (!sound.loop)
            player.Play(soundToPlay);

        audioSource = Node.Get<AudioSource>();
        if (audioSource == null)
            Node.Add(audioSource = new AudioSource());
        sound.ApplyTo(audioSource);
        audioSource.Pitch += Rng.Range(0, MostDetune);
        Update();
        audioSource.Play();
    }
}
