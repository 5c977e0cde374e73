namespace Quorvel.Game;

/// <summary>A named sound of the <see cref="AudioManager"/>, and how it is played.</summary>
public sealed class Sound(AudioClip clip)
{
    public string name = clip.Name;
    public AudioClip clip = clip;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;

    /// <summary>Overlaps its earlier playings instead of starting again.</summary>
    public bool playOneShot = true;

    public bool isMusic;
    public float spatialBlend;
    public float minDistance;
    public float maxDistance;
    public AudioSource? source;

    /// <summary>Gives a source this sound's clip and settings.</summary>
    public void ApplyTo(AudioSource target)
    {
        target.Clip = clip;
        target.Volume = volume;
        target.Pitch = pitch;
        target.Loop = loop;
        target.SpatialBlend = spatialBlend;
        target.MinDistance = minDistance;
        target.MaxDistance = maxDistance;
    }
}
