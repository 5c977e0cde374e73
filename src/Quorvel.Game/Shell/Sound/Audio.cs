namespace Quorvel.Game;

/// <summary>
/// Plays clips that are not in the <see cref="AudioManager"/>'s list: music on one source, effects on another.
/// </summary>
public sealed class Audio(AudioSource music, AudioSource effects) : Component
{
    public void PlaySound(AudioClip clip, float pitch, float volume)
    {
        effects.Pitch = pitch;
        effects.PlayOneShot(clip, volume);
    }

    public void PlayMusic(AudioClip clip, float pitch, float volume, bool loop)
    {
        music.Clip = clip;
        music.Loop = loop;
        music.Pitch = pitch;
        music.Volume = volume;
        music.Play();
    }
}
